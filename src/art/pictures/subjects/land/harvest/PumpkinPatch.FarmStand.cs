/*
 * Paints the farm stand seen close up, with FarmStand laying down the fields, then the shed, its
 * stock and last the grass in front. Shed draws the boards, roof and posts, and Shelf is called
 * three times to fill the inside, using Cobs for the crates of corn. Squash is the shared list of
 * colours for the mixed pumpkins and gourds. Heights are fixed numbers that must agree between the
 * methods, such as the beam at 320 to 344 from which the lamp hangs.
 */
namespace Jigsaw.Art.Pictures;

// Close up at the farm stand: shelves of pumpkins, squash and gourds, baskets of apples and coloured corn.
internal sealed partial class PumpkinPatch
{
    private static readonly Rgb[] Squash = [0xF08424, 0xE8A030, 0xF4E8C8, 0x6A8A4A, 0xD8602A, 0xF2C640];

    private static void FarmStand(Brush b)
    {
        Sky.Paint(b, 520, 880, 140);
        Fields.Paint(b, 500, 700, 2);
        Terrain.Meadow(b, new(-10, 690, 540, 680, 1090, 695), 1240, 0.6f, 0);
        if (Misty(b))
            Terrain.Mist(b, 620, 90, 0.9f);
        Shed(b);
        for (int shelf = 0; shelf < 3; shelf++)
            Shelf(b, 580 + shelf * 230, shelf);
        // These stand at 1236, just below the top of the near meadow, which is painted later and
        // sets their feet in the grass.
        for (float x = 150; x < 960; x += b.Rand(120, 150))
            Gourds.Pumpkin(b, x, 1236, b.Rand(56, 72), b.Pick(Squash));
        b.Line(0x3A3040, 3, 540, 344, 540, 372);
        b.CoachLamp(540, 392, 56);
        CornBundle(b, 140, 340);
        CornBundle(b, 940, 340);
        Terrain.Meadow(b, new(-10, 1230, 540, 1220, 1090, 1235), size: 0.8f, flowers: 0);
        Rime(b, 1230, 1512);
        // The bale is 100 high, so its top is at 1340, where the next two pumpkins stand.
        Bale(b, 540, 1440);
        Gourds.Pumpkin(b, 500, 1340, 80, Gourds.Orange);
        Gourds.Pumpkin(b, 610, 1345, 56, Pale(b));
        Mums(b, 120, 1490, 0xC8402E);
        Mums(b, 960, 1490, 0xF2B32E);
        Gourds.Pumpkin(b, 300, 1500, 110, Gourds.Orange.Darker(0.1f));
        Gourds.Gourd(b, 760, 1500, 80, 0xF2C640, 0x4C8A48);
    }

    // The open-fronted shed of boards, under a roof of shingles.
    private static void Shed(Brush b)
    {
        Rgb boards = 0x9A6A44;
        b.Planks(b.Shade(boards, 0.3f), 60, 300, 960, 940, 48);
        b.LampGlow(540, 700, 500);
        b.Rect(Ink.Down(300, 520, b.Light.Shadow.Alpha(0.4f), b.Light.Shadow.Alpha(0)), 60, 300, 960, 220);
        // A darker slab lies under the shingles and shows through the gaps between them.
        b.Poly(b.Look.Palette[0].Darker(0.2f), 10, 330, 540, 170, 1070, 330);
        for (float y = 190; y < 330; y += 22)
        {
            // Half the roof's width at this height, from nothing at the ridge, 170, to 530 at the
            // eaves, 330. The top course at 190 gets 66.25. Each course starts about 73 farther
            // left, so the joints do not line up.
            float half = (y - 170) / 160 * 530;
            for (float x = 540 - half; x < 540 + half; x += 40)
                b.Rect(b.Vary(b.Look.Palette[0], 0.1f), x, y, 38, 20, 3);
        }
        // The beam covers the ragged foot of the last course, which ends at 342.
        b.Rect(Trim, 0, 320, 1080, 24, 4);
        foreach (float x in (float[])[60, 1020])
            b.Rect(
                Ink.Across(x - 20, x + 20, boards.Lighter(0.3f), boards, boards.Darker(0.4f)),
                x - 20,
                330,
                40,
                920,
                4
            );
        b.Pennants(80, 350, 1000, 350, 40, 34);
    }

    /// <summary>One shelf with its produce standing along it.</summary>
    private static void Shelf(Brush b, float y, int shelf)
    {
        Rgb wood = 0xB08048;
        b.Rect(Rgb.Black.Alpha(0.25f), 80, y - 200, 920, 200);
        // The first item depends on the shelf and a random step, then the four kinds follow in
        // turn, so neighbours differ. A start of 3 gives corn, pumpkin, basket, gourds.
        int kind = shelf * 3 + b.Dice.Range(0, 3);
        // The middle shelf is spaced wider and holds seven items, where the others hold eight.
        for (float x = 135; x < 980; x += shelf == 1 ? 140 : 116)
        {
            switch (kind++ % 4)
            {
                case 0:
                    Gourds.Pumpkin(b, x, y, b.Rand(52, 66), b.Pick(Squash));
                    break;
                case 1:
                    Greengrocery.Basket(b, x, y, 120);
                    Fruit.Heap(b, b.Chance(0.7f) ? Produce.Apple : Produce.GreenApple, x, y - 40, 16, 3, 2);
                    break;
                case 2:
                    for (int i = 0; i < 3; i++)
                        Gourds.Gourd(b, x - 34 + i * 34, y, b.Rand(48, 62), b.Pick(Squash), b.Pick(Squash));
                    break;
                default:
                    Cobs(b, x, y);
                    break;
            }
        }
        // The board goes on after the produce and rises 4 above y, so it covers the lowest edge of
        // what stands there.
        b.Rect(wood.Darker(0.3f), 70, y, 940, 26, 4);
        b.Rect(wood, 70, y - 4, 940, 16, 4);
    }

    // Ears of coloured corn in a crate, husks turned back.
    private static void Cobs(Brush b, float x, float y)
    {
        // Four ears fan from -12 to 12 degrees. The crate is drawn after them and hides their
        // lower ends.
        for (int i = 0; i < 4; i++)
            using (b.At(x - 36 + i * 24, y - 40, 1, -12 + i * 8))
            {
                Foliage.Leaf(b, 0, 20, 70, -20, 0xE8D8A8, 0.3f);
                b.Oval(Rgb.Hex(0x8A3A2A).Mix(0xE8A030, (i % 3) * 0.4f), 0, -30, 12, 40);
                for (int k = 0; k < 8; k++)
                    b.Circle(b.Pick<Rgb>([0xE8A030, 0x8A3A2A, 0x4A3A6A, 0xF4E8C8]), b.Jitter(7), -60 + k * 8, 4);
            }
        b.Crate(x, y, 120, 50, 0xC89A5A);
    }

    // Dried corn hung in a bunch from the rafters.
    private static void CornBundle(Brush b, float x, float y)
    {
        b.Line(0x5A3628, 3, x, y, x, y + 40);
        // The ears hang from one knot 40 below y, turned -20, 0 and 20 degrees around it. The red
        // tie is painted last to cover the knot.
        for (int i = 0; i < 3; i++)
            using (b.At(x, y + 40, 1, -20 + i * 20))
            {
                b.Oval(Rgb.Hex(0x8A3A2A).Mix(0xE8A030, i * 0.4f), 0, 70, 14, 46);
                for (int k = 0; k < 7; k++)
                    b.Circle(b.Pick<Rgb>([0xE8A030, 0x8A3A2A, 0x4A3A6A, 0xF4E8C8]), b.Jitter(8), 36 + k * 10, 4.5f);
                Foliage.Leaf(b, 0, 10, 80, 160, 0xE8D8A8, 0.25f);
            }
        b.Rect(0xC8382E, x - 16, y + 30, 32, 14, 4);
    }
}
