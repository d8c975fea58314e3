/*
 * Paints three seaside scenes, each built back to front so that later strokes cover earlier ones:
 * sky, hills, water, town, then boats and foreground. Compositions pairs a name with the scene
 * method that takes the Brush, and Looks supplies the light and season the brush carries. Headland
 * and Terrace record their hillside town once through HillTown, then replay that picture and
 * reflect it. Quayside instead hands its whole shore to Water.Mirror. Random choices come from the
 * brush, so adding or moving a random call changes whatever is drawn after it.
 */
namespace Jigsaw.Art.Pictures;

internal sealed class HarbourTown : Subject
{
    private static readonly Rgb Sandstone = 0xCDAE8A;

    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("headland", Headland), new("quayside", Quayside), new("terrace", Terrace)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("noon", Light.Noon, Season.Summer, 6, 7, 8),
        new("golden", Light.Golden, Season.Summer, 8, 9, 10),
        new("dusk", Light.Dusk, Season.Summer, 6, 7, 9),
        new("dawn", Light.Dawn, Season.Spring, 3, 4, 5),
    ];

    private static void Headland(Brush b)
    {
        Sky.Paint(b, 760, 190, 520);
        using (b.Haze(0.6f))
            Terrain.Hill(b, new(-10, 745, 120, 700, 300, 660, 560, 700), 0x4E8A6A, 765);
        Water.Body(b, 760, 1512);
        // Recording fixes the random houses once, so the picture drawn later and its reflection
        // show the same town. Nothing appears here yet: the ripples, glitter and far sailboat go
        // down first and end up behind the town.
        using var town = b.Record(() =>
        {
            HillTown(b, new(210, 1010, 330, 800, 520, 590, 760, 440, 1090, 380), 1010, 0.36f, 0.56f, 760);
            b.Quay(150, 1090, 1022, 1062, Sandstone);
            b.Crowd(12, new(240, 1012, 1060, 1018), 34, 36);
            Beacon(b, 180, 1020, 0.62f);
        });
        Water.Ripples(b, 760, 1062, 0.8f);
        Water.Glitter(b, 190, 762, 1000, 70);
        b.Sailboat(70, 850, 0.3f, 0xFFF6E4, 0xE2433A);
        b.Canvas.DrawPicture(town);
        // The reflection starts at 1062, the foot of the quay. Change one of these without the
        // other and the town parts from its mirror image.
        Water.Reflect(b, town, 1062, 1512, 1.1f, 0.6f);
        Water.Ripples(b, 1062, 1512);
        // Boats sit at x 430, 570, 710, 850 and 990. The index reaches 4, so Bunting.Colours must
        // hold at least five entries.
        for (int i = 0; i < 5; i++)
            b.Rowboat(430 + i * 140, 1092 + b.Jitter(10), 0.45f, Bunting.Colours[i], b.Chance(0.5f));
        b.Sailboat(850, 1290, 1.05f, 0x2C5FA8, 0xF7B92E, flip: true);
        b.FishingBoat(330, 1400, 1.9f, 0xD8403A);
        Buoy(b, 720, 1440);
        Sky.Birds(b, 380, 400, 6);
    }

    private static void Quayside(Brush b)
    {
        Sky.Paint(b, 620, 880, 190);
        // The scene is passed as a callback and the waterline, 1050, matches the lower edge of the
        // quay drawn at the end of it. The boats and buoy come after this call, so they lie over
        // the finished water.
        Water.Mirror(b, 1050, 1512, () =>
        {
            using (b.Haze(0.3f))
            {
                Terrain.Hill(b, new(-10, 330, 300, 380, 700, 470, 1090, 430), b.Season.Grass, 800);
                b.Row(new(-40, 430, 400, 480, 1090, 520), 0.42f, () => House.Seaside(b, 2, 2), 60);
            }
            using (b.Haze(0.14f))
            {
                b.ClockTower(340, 700, 0.98f, 0xF5D9A0, 0x2E9A8E);
                b.Row(new(-60, 640, 500, 720, 1090, 690), 0.66f, () => House.Seaside(b, b.Dice.Range(2, 4), 3), 10);
            }
            // The front row is drawn outside any haze scope and at the largest scale. The with
            // expression overrides the shop and side settings on each house the factory returns.
            b.Row(-50, 1090, 930, 1.08f, () =>
                House.Seaside(b, b.Dice.Range(2, 4), b.Dice.Range(3, 5)) with
                {
                    Shop = true,
                    Side = 24,
                }
            );
            b.Cobbles(Sandstone, 930, 800, 980);
            b.Pennants(-10, 730, 540, 750, 56, 24);
            b.Pennants(540, 750, 1090, 720, 56, 24);
            // Parasol and table share an x (150, 510, 870), while the lamps use 330, 680 and 1030
            // and so fall between them.
            for (int i = 0; i < 3; i++)
            {
                b.Parasol(150 + i * 360, 962, 0.6f, Bunting.Colours[i]);
                b.CafeTable(150 + i * 360, 964, 0.5f, Bunting.Colours[i]);
                b.StreetLamp(330 + i * 350, 978, 160);
            }
            b.Crowd(11, new(20, 955, 1060, 978), 66, 74, Doing.Strolling, Doing.Shopping, Doing.Waving);
            b.Quay(0, 1080, 986, 1050, Sandstone);
        });
        b.Rowboat(140, 1100, 0.85f, 0xF7B92E);
        b.Rowboat(400, 1112, 0.85f, 0xD8403A, flip: true);
        b.FishingBoat(750, 1290, 2.3f, 0x1E7FA8, flip: true);
        b.Rowboat(270, 1420, 1.7f, 0x2E9A6E, manned: true);
        Buoy(b, 900, 1450);
        Sky.Birds(b, 660, 290, 5);
    }

    private static void Terrace(Brush b)
    {
        Sky.Paint(b, 600, 760, 420);
        using (b.Haze(0.6f))
            Mountains.Range(b, 604, 130, 0);
        Water.Body(b, 600, 1300);
        Water.Ripples(b, 600, 1300, 1.4f);
        Water.Glitter(b, 760, 602, 1100, 80);
        using var town = b.Record(() =>
        {
            HillTown(b, new(-10, 360, 220, 430, 430, 620, 610, 860), 860, 0.26f, 0.4f, 230);
            b.Quay(0, 730, 868, 892, Sandstone);
            Beacon(b, 700, 866, 0.42f);
        });
        b.Canvas.DrawPicture(town);
        // Starts at 892, where the town's quay ends. Boats follow so that the reflection does not
        // paint over them.
        Water.Reflect(b, town, 892, 1250, 0.8f, 0.5f);
        b.Sailboat(930, 720, 0.3f, 0xFFF6E4, 0x3B74CC);
        b.FishingBoat(330, 970, 0.6f, 0xF7B92E);
        b.Sailboat(800, 1040, 0.85f, 0xD8403A, 0xE2433A, flip: true);
        // From here on the terrace itself is painted, over the bay. The pergola goes last because
        // its beam and creepers hang in front of the rest.
        b.Cobbles(0xD98A5C, 1280, 900);
        Balustrade(b, 1100, 1290);
        b.CafeTable(640, 1470, 2.7f, 0x2C68B8);
        Cats.Sitting(b, 440, 1104, 170, Coat.Ginger);
        LemonTree(b, 150, 1480);
        b.Creeper(1010, 1300, 95, 0xE8364A, 11);
        b.ClayPot(1000, 1510, 150, 0x2C68B8);
        Pergola(b);
    }

    // Terraces of houses that fill the hill under the skyline, growing as they come down to the water.
    private static void HillTown(Brush b, Ridge skyline, float foot, float farScale, float nearScale, float towerX)
    {
        using (b.Haze(0.2f))
        {
            // The hill reaches 14 below the foot, while the front row of houses stands at foot +
            // 8, so those houses still have ground behind them.
            Terrain.Hill(b, skyline, 0x4E8F4A, foot + 14);
            for (float x = skyline.Left + 40; x < skyline.Right - 30; x += b.Rand(30, 60))
                Trees.Poplar(b, x, skyline.At(x) + 20, b.Rand(200, 300) * farScale, 0x2E7048);
            b.ClockTower(towerX, skyline.At(towerX) + 40, farScale * 1.4f, 0xF8E2B4, 0xC8552F);
        }
        const int Tiers = 6;
        for (int tier = 1; tier <= Tiers; tier++)
        {
            // Runs from 1/6 to 1, so the first row already sits a little below the skyline. In
            // Headland, with scales 0.36 to 0.56, tier 1 is drawn at about 0.39 and tier 6 at
            // 0.56.
            float near = tier / (float)Tiers;
            var (y, scale) = (float.Lerp(skyline.Top + 20, foot + 8, near), float.Lerp(farScale, nearScale, near));
            // Haze thins from about 0.18 on the back tier to none on the front one. The scope
            // closes at the end of each pass, so the hazes do not pile up.
            using var haze = b.Haze(0.22f * (1 - near));
            // Both the starting offset and the gaps are multiplied by the scale, which keeps small
            // far houses as tightly packed as large near ones.
            for (float x = skyline.Left + b.Rand(60, 110) * scale; x < skyline.Right; x += b.Rand(150, 185) * scale)
            {
                // Smaller y is higher up, so this skips spots where the row would stand above the
                // slope or within 30 of its edge. Without it houses would float in the sky where
                // the hill falls away.
                if (y < skyline.At(x) + 30)
                    continue;
                // The back tier loses one from its second count, which keeps the houses nearest
                // the skyline lower.
                var house = House.Seaside(b, b.Dice.Range(2, 4), b.Dice.Range(3, 5) - (tier == 1 ? 1 : 0)) with
                {
                    Shop = tier == Tiers,
                };
                // Rows on the slope are nudged up or down, but the front row stays level because
                // it lines the quay.
                b.House(house, x, y + (tier == Tiers ? 0 : b.Jitter(14)), scale);
                // The front tier is tested first, so it gets no trees and uses up no random draw.
                // Listing the green twice makes one crown in three pink on average.
                if (tier < Tiers && b.Chance(0.45f))
                    Trees.Crown(
                        b,
                        x - 70 * scale,
                        y - 110 * scale,
                        52 * scale,
                        b.Pick<Rgb>([0x3F9147, 0x3F9147, 0xD8488E])
                    );
            }
        }
    }

    /// <summary>
    /// Draws in local units with the foot at the origin and up as negative y. The tower is 200
    /// tall, so a scale of 0.62 makes it 124.
    /// </summary>
    private static void Beacon(Brush b, float x, float y, float scale)
    {
        using var _ = b.At(x, y, scale);
        b.Path(Ink.Across(-36, 36, 0xFFFFFF, 0xFFF6E4, b.Shade(0xFFF6E4, 0.45f)), "M-36 0L-22 -200H22L36 0Z");
        // The band corners follow the taper of the white tower: its half-width shrinks from 36 to
        // 22 over 200, giving about 33 at height 40 and 30 at height 82. Reshape the tower and
        // these numbers must follow.
        b.Path(
            Ink.Across(-36, 36, 0xF0584A, 0xD8403A, 0x8A2A3A),
            "M-33 -40L-30 -82H30L33 -40ZM-27 -122L-25 -162H25L27 -122Z"
        );
        b.CoachLamp(0, -226, 80);
        b.Railing(-34, 34, -196, 22, 0x2A2A40);
        b.Archway(0x2C3A62, 0, 0, 18, 32);
    }

    private static void Buoy(Brush b, float x, float y)
    {
        // Drawn before the tilt is applied, so the rings stay flat on the water while the buoy
        // leans 8 degrees.
        Water.Rings(b, x, y, 44);
        using var _ = b.At(x, y, angle: 8);
        b.Path(0x8A2A2A, 5, "M-18 -20L-6 -76H6L18 -20M-12 -48H12");
        b.Path(Ink.Across(-34, 34, 0xF8804A, 0xB8362F), "M-30 -24H30L35 0Q0 12 -35 0Z");
        b.Rect(0xFFF6E4, -32, -16, 64, 8);
        b.Gull(-2, -76, 62, flip: true);
    }

    private static void Balustrade(Brush b, float top, float foot)
    {
        Rgb stone = 0xF8E9CE;
        for (float x = 20; x < 1100; x += 80)
            using (b.At(x, foot - 16, (foot - top - 40) / 100))
                b.Path(
                    Ink.Across(-17, 17, stone, stone, b.Shade(stone, 0.5f)),
                    "M-14 0V-8H-7C-28 -36 -6 -52 -6 -80L-11 -86L-6 -92H-14V-100H14V-92H6L11 -86L6 -80C6 -52 28 -36 7 -8H14V0Z"
                );
        b.Rect(Ink.Down(top, top + 30, stone.Lighter(0.6f), stone, b.Shade(stone, 0.4f)), 0, top, 1080, 30);
        b.Rect(b.Shade(stone, 0.15f), 0, foot - 18, 1080, 22);
        b.Rect(Ink.Down(foot, foot + 70, b.Light.Shadow.Alpha(0.4f), b.Light.Shadow.Alpha(0)), 0, foot + 4, 1080, 70);
    }

    private static void LemonTree(Brush b, float x, float y)
    {
        b.Taper(Trees.Bark, 20, 12, x, y - 140, x + 10, y - 230, x - 5, y - 330);
        // The pot follows the trunk so that it covers the trunk's lower end; the crown then hides
        // the upper end.
        b.ClayPot(x, y, 180, 0xCF6A3C);
        Trees.Crown(b, x - 10, y - 400, 140, 0x2F8048, 20);
        for (int i = 1; i < 13; i++)
        {
            // Turning 2.4 radians per lemon, close to the golden angle, while the distance grows
            // with the square root of i spreads the fruit evenly without visible rows. The twelfth
            // lies about 132 out sideways, inside the crown's 140. Starting at 1 keeps a lemon off
            // the exact centre.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            var (atX, atY) = (x - 10 + cos * 38 * MathF.Sqrt(i), y - 395 + sin * 34 * MathF.Sqrt(i));
            b.Oval(Ink.Radial(atX - 6, atY - 8, 30, 0xFFF59A, 0xFAD22E, 0xD9921E), atX, atY, 15, 20, b.Jitter(25));
        }
    }

    private static void Pergola(Brush b)
    {
        b.Planks(0x7A4E34, 1030, 0, 50, 1104, 50);
        b.Rect(0x6B4430, 0, 50, 1080, 36);
        b.FairyLights(-10, 130, 1040, 190, 110, 8);
        // Four clumps, at y 560, 445, 330 and 215, growing from about 55 to 86 as they climb.
        for (float y = 560; y > 100; y -= 115)
            b.Creeper(1065 + b.Jitter(20), y, 105 - y * 0.09f, 0xDE3F92, 11);
        // Clumps are smallest near x 440 and swell towards the sides: 114 at x 0, 76 at 500 and
        // 126 at 1000. That leaves the middle of the view open.
        for (float x = 0; x < 1100; x += 125)
            b.Creeper(x, 30 + b.Jitter(25), 70 + Math.Abs(x - 440) * 0.1f, 0xDE3F92, 11);
    }
}
