/*
 * Offers four space scenes and four colour schemes for them. A scene is a static method that takes
 * the brush, paints Cosmos.Backdrop, then layers globes, craft and ground from far to near, so
 * moving a call changes what covers what. Fixed colours belong to particular objects, while the
 * sky, the ringed planet and the haze follow the look's palette. Positions are in picture units,
 * with the picture 1080 wide and the grounds running down to about 1520.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>A rocket's travels. A look's palette holds the two colours of the nebula, then those of the big planet.</summary>
internal sealed class Planets : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } =
    [new("rings", Rings), new("moon-base", MoonBase), new("orbits", Orbits), new("lift-off", LiftOff)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        Nebula("violet", 0x1A1250, [0xD8489E, 0x4A6CE8, 0xF7D9A0, 0xE8A055, 0xC9683F, 0xFBEBCB], 1, 2, 11, 12),
        Nebula("teal", 0x08254A, [0x1FBFAE, 0x3A62D8, 0xFFC7B0, 0xF07C6C, 0xB8486A, 0xFFE9D6], 3, 4, 5, 8),
        Nebula("ember", 0x2A0F3A, [0xF5793A, 0xB0308A, 0xB4ECEA, 0x4DB4CE, 0x2F72B5, 0xE6FAF2], 7, 9, 10, 11),
        Nebula("sapphire", 0x0B1648, [0x3C9AF5, 0x8A4AE0, 0xF2C8F0, 0xC07ADC, 0x7A4FC0, 0xFFE9C4], 1, 2, 6, 12),
    ];

    /// <summary>
    /// Shadow takes the sky's deep colour, so the night side of a globe sinks into the sky.
    /// Palettes need at least three colours: the haze reads the second, and the scenes pass
    /// everything from the third on to Globe.Ringed, which uses the first of those as its base.
    /// </summary>
    private static Look Nebula(string name, Rgb deep, Rgb[] palette, params int[] months) =>
        new(name, Light.Noon with { Shadow = deep, Haze = deep.Mix(palette[1], 0.5f) }, Season.Summer, months)
        {
            Palette = palette,
        };

    private static void Rings(Brush b)
    {
        Cosmos.Backdrop(b);
        Cosmos.Galaxy(b, 190, 170, 150);
        Globe.Cratered(b, 930, 150, 70, 0xB9C4E0);
        Globe.Ringed(b, 600, 570, 290, -20, b.Look.Palette[2..]);
        Globe.Cratered(b, 130, 480, 46, 0xE8744A);
        Globe.Banded(b, 900, 1000, 96, 18, [0x7FE0C8, 0x2FA5A8, 0xD0F5E0, 0x2A7A9A]);
        Cosmos.Comet(b, 470, 160, 0.8f);
        Globe.Earth(b, 130, 1440, 310);
        Cosmos.Asteroids(b, 46, 520, 1540, 800, 1330, 1120, 1200);
        // Starts at (-50, 40) from the rocket's nozzle, the way the flame points at a tilt of 52
        // degrees. Move or turn the rocket and these points must follow. The rocket is painted
        // afterwards, over the near end of the smoke.
        Spacecraft.Trail(b, 470, 1140, 340, 1210, 170, 1170, -40, 1040);
        Spacecraft.Rocket(b, 520, 1100, 1.05f, 52, burning: true);
        Spacecraft.Saucer(b, 960, 780, 0.6f);
        Spacecraft.Satellite(b, 130, 930, 0.7f);
    }

    private static void MoonBase(Brush b)
    {
        // Mixing in a nebula colour ties the ground to the look.
        Rgb dust = b.Look.Palette[0].Mix(0xB9B4D6, 0.72f);
        Cosmos.Backdrop(b);
        Globe.Earth(b, 370, 370, 235);
        Globe.Ringed(b, 860, 200, 82, 18, b.Look.Palette[2..]);
        Cosmos.Comet(b, 660, 540, 0.7f);
        Spacecraft.Satellite(b, 130, 660, 0.55f);
        // The haze covers the mountains alone; it has ended before the nearer ground is drawn.
        using (b.Haze(0.35f))
            Mountains.Range(b, 920, 220, 0, dust);
        // Filled down to 1260, below the lowest point, 1200, of the nearer ground's edge, so no
        // gap opens between the two. The domes stand on this layer, and the nearer one is painted
        // over it after them.
        Cosmos.Regolith(b, new(-20, 900, 400, 880, 1100, 930), dust, 1260);
        Spacecraft.Dome(b, 200, 1010, 135);
        Spacecraft.Dome(b, 410, 985, 80);
        Cosmos.Regolith(b, new(-20, 1200, 400, 1140, 800, 1100, 1100, 1130), dust.Lighter(0.15f), 1520);
        // The fins reach 40 * 1.6 = 64 below the nozzle at 1130, so they touch down at 1194, on
        // this shadow.
        b.Soft(b.Light.Shadow.Alpha(0.5f), 850, 1195, 190, 30);
        Spacecraft.Rocket(b, 820, 1130, 1.6f, 0, burning: false);
        Spacecraft.Rover(b, 560, 1120, 0.75f);
        Cosmos.Crystals(b, 90, 1470, 1.3f);
        Cosmos.Crystals(b, 980, 1440, 1);
        b.Soft(b.Light.Shadow.Alpha(0.5f), 420, 1432, 130, 20);
        // The pole stands where the astronaut's raised glove falls: 395 + 80 * 1.35 = 503. The
        // astronaut is painted later so the hand closes over the pole.
        b.Line(0xEEF0FA, 7, 505, 1430, 505, 1160);
        b.Path(0x1F8FB8, "M508 1160Q560 1145 590 1165T660 1165L655 1245Q620 1260 588 1243T508 1243Z");
        Sky.Sparkle(b, 0xFFE27A, 578, 1203, 30);
        Spacecraft.Astronaut(b, 395, 1430, 1.35f);
        Spacecraft.Saucer(b, 980, 600, 0.5f);
    }

    private static void Orbits(Brush b)
    {
        const float SunX = 170;
        const float SunY = 1340;
        Cosmos.Backdrop(b);
        Cosmos.Galaxy(b, 930, 1380, 120);
        (float X, float Y) On(float orbit, float degrees)
        {
            // Draws the orbit as well as returning a point on it. Degrees run anticlockwise from
            // the right, hence the minus on the sine, as y grows downwards. On(370, 100) gives
            // about (106, 976).
            b.Ring(Rgb.Hex(0xFFE9B0, 0.5f), 3, SunX, SunY, orbit, orbit);
            var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
            return (SunX + cos * orbit, SunY - sin * orbit);
        }
        // All eight orbits are drawn while these positions are worked out, before the sun and
        // planets, so no line crosses a planet.
        var (inner, cloudy, home, red) = (On(370, 100), On(450, 8), On(570, 52), On(690, 92));
        var (giant, ringed, icy, outer) = (On(900, 38), On(1050, 78), On(1200, 50), On(1370, 62));
        Cosmos.Asteroids(b, 70, -20, 590, 330, 585, 690, 780, 890, 1080, 940, 1300);
        // The innermost planet's near edge is 370 - 42 = 328 from the centre, clear of this radius
        // of 245.
        Cosmos.Sun(b, SunX, SunY, 245);
        Globe.Cratered(b, inner.X, inner.Y, 42, 0xC4AE9C);
        Globe.Banded(b, cloudy.X, cloudy.Y, 70, 20, [0xF7DC9A, 0xE8AE58, 0xFFF0C8]);
        Globe.Earth(b, home.X, home.Y, 108);
        // The moon is placed from its planet, about 162 away; the two radii add up to 134, so they
        // do not touch.
        Globe.Cratered(b, home.X + 135, home.Y + 90, 26, 0xD6DAE8);
        Globe.Cratered(b, red.X, red.Y + 10, 68, 0xE4623C);
        Globe.Banded(b, giant.X, giant.Y, 165, 12, [0xF7E3C0, 0xD9894A, 0xB85C3C, 0xEDBE84]);
        Globe.Ringed(b, ringed.X, ringed.Y, 140, -18, b.Look.Palette[2..]);
        Globe.Banded(b, icy.X, icy.Y, 80, 60, [0xB4F0E8, 0x6CCFD2, 0x46A8C0]);
        Globe.Banded(b, outer.X, outer.Y, 72, -10, [0x4A78F0, 0x2E4CC0, 0x92B8FF]);
        Cosmos.Comet(b, 90, 150, 0.7f);
        Spacecraft.Rocket(b, 730, 1160, 0.5f, 48, burning: true);
    }

    private static void LiftOff(Brush b)
    {
        Cosmos.Backdrop(b);
        // The first stop is the second's colour at zero alpha, so the glow fades into the sky
        // without a change of hue.
        b.Rect(Ink.Down(560, 1200, Rgb.Hex(0xF0709A, 0), Rgb.Hex(0xF0709A, 0.7f), 0xFFC070), 0, 560, 1080, 960);
        Globe.Cratered(b, 190, 230, 130, 0xF5ECD0);
        Globe.Ringed(b, 900, 480, 62, 20, b.Look.Palette[2..]);
        Cosmos.Comet(b, 760, 210, 0.7f);
        foreach (
            var (x, y, radius) in new[] { (90, 760, 70), (200, 790, 55), (0, 800, 60), (1000, 820, 80), (890, 850, 52) }
        )
            Clouds.Billow(b, x, y, radius * 1.6f, radius * 0.7f, 0xFFC4B8, b.Look.Palette[1].Mix(0x9A58A8, 0.6f));
        using (b.Haze(0.55f))
            Mountains.Range(b, 1220, 270);
        Spacecraft.Gantry(b, 250, 1300, 760);
        b.Glow(0xFFD98A, 550, 1100, 420);
        // The plume widens from 70 to 230 and ends at 1330, down among the smoke drawn later. The
        // rocket's own flame reaches 830 + 160 * 2 = 1150, which hides the join.
        b.Taper(Ink.Down(900, 1300, 0xFFF8D0, 0xFFC04A, 0xFF8A4A), 70, 230, 560, 880, 555, 1100, 545, 1330);
        Spacecraft.Rocket(b, 565, 830, 2, 2, burning: true);
        // Lower tiers come later and so lie in front. Within a tier, clouds go from the outside
        // in, five to eight pairs, and the middle ones overlap their neighbours.
        for (int tier = 0; tier < 3; tier++)
        for (float away = 600; away > 0; away -= b.Rand(85, 125))
            foreach (int side in (int[])[-1, 1])
            {
                // Clouds grow outwards, from about 62 near the middle to 122 at 600 away, where
                // they also sit 120 higher. Colour runs from yellow by the flame to lilac outside.
                float radius = 62 + away * 0.1f + b.Jitter(14);
                var lit = Rgb.Along([0xFFF0B0, 0xFFD6C0, 0xF0CDE8], away / 600);
                Clouds.Billow(
                    b,
                    548 + side * away,
                    1290 + tier * 75 - away * 0.2f + b.Jitter(22),
                    radius * 1.15f,
                    radius,
                    lit,
                    b.Look.Palette[1].Mix(0xC0709A, 0.6f)
                );
            }
        // One ridge serves both the ground's edge and the trees' footing, so they stay matched if
        // its points change.
        var treeLine = new Ridge(-20, 1420, 300, 1490, 760, 1500, 1100, 1410);
        using (var ground = treeLine.Down())
            b.Fill(0x173A44, ground);
        // Trees are planted 50 below the edge to root them in the ground. They grow with distance
        // from the middle, from 80 at x = 540 to between 161 and 269 at x = 0, leaving a dip under
        // the rocket.
        for (float x = 0; x < 1100; x += b.Rand(30, 55))
            Trees.Pine(b, x, treeLine.At(x) + 50, 80 + Math.Abs(x - 540) * b.Rand(0.15f, 0.35f), 0x1A4A52);
    }
}
