/*
 * Builds stone and timber surfaces from plain rectangles, laid over a darker base that shows
 * through as joints or gaps. Sizes and tints vary at random within limits, so that no wall looks
 * ruled. The bridge reuses the stone wall, cutting its arches out of the canvas clip before laying
 * the courses. The other shapes stand alone and are called by the scenes or by other kit pieces,
 * such as the huts.
 */
namespace Jigsaw.Art.Pictures;

/// <summary>Stone and wood, laid over rectangles.</summary>
internal static class Masonry
{
    public static void Stones(
        this Brush b,
        Rgb colour,
        float x,
        float y,
        float width,
        float height,
        float course,
        float variety = 0.16f
    )
    {
        // This darker base is the mortar seen between the stones. The course must be above zero,
        // since both loops advance by it.
        b.Rect(colour.Darker(variety * 1.6f), x, y, width, height);
        float joint = course * 0.09f;
        // Both loops stop when less than a joint is left, which keeps the trimmed sizes positive.
        // The first stone of a row has its own wider range, from 0.5 to 2 courses, so that upright
        // joints do not line up from row to row.
        for (float top = y; top < y + height - joint; top += course)
        for (
            float left = x, length = b.Rand(0.5f, 2) * course;
            left < x + width - joint;
            left += length, length = b.Rand(1.4f, 2.4f) * course
        )
            b.Rect(
                b.Vary(colour, variety),
                left,
                top,
                Math.Min(length - joint, x + width - left),
                Math.Min(course - joint, y + height - top),
                course > 24 ? course * 0.16f : 0
            );
    }

    /// <summary>Upright boards.</summary>
    public static void Planks(this Brush b, Rgb colour, float x, float y, float width, float height, float board)
    {
        b.Rect(colour.Darker(0.45f), x, y, width, height);
        // Each board covers 0.92 of its step and the base shows in the rest. The last board is cut
        // to fit: a width of 236 with boards of 26 gives nine boards and a strip 2 wide.
        for (float left = x; left < x + width - 1; left += board)
        {
            float across = Math.Min(board * 0.92f, x + width - left);
            b.Rect(b.Vary(colour), left, y, across, height);
            // A streak of grain starts at most 0.6 of the way down and is at most 0.4 long, so it
            // ends within the board's height.
            b.Rect(
                colour.Darker(0.25f),
                left + b.Rand(0.2f, 0.7f) * across,
                y + b.Rand(0, 0.6f) * height,
                board * 0.05f,
                height * b.Rand(0.15f, 0.4f)
            );
        }
    }

    /// <summary>Paving from <paramref name="top"/> down, whose stones grow as they come away from the horizon.</summary>
    public static void Cobbles(this Brush b, Rgb colour, float top, float horizon, float bottom = Painter.Height)
    {
        if (b.Season.Snowy)
            colour = colour.Mix(Snow.White, 0.7f);
        b.Rect(colour.Darker(0.26f), 0, top, Painter.Width, bottom - top);
        for (float y = top, course; y < bottom; y += course)
        {
            // The course is 6 at the horizon and 32 at the picture's foot, and the loop then steps
            // down by this same value. With top at or below the horizon it stays at 6 or more, so
            // the loop moves on.
            course = 6 + 26 * (y - horizon) / (Painter.Height - horizon);
            var row = b.Shine(colour, 0.3f * (1 - (y - top) / (bottom - top)));
            // Each row starts up to 40 left of the picture, which staggers the joints and leaves
            // no bare edge.
            for (float x = -b.Rand(0, 40), length; x < Painter.Width; x += length)
            {
                length = course * b.Rand(2, 3.2f);
                b.Rect(
                    b.Vary(row, 0.17f),
                    x,
                    y + b.Jitter(course * 0.06f),
                    length - course * 0.16f,
                    course * 0.84f,
                    course * 0.4f
                );
            }
        }
    }

    /// <summary>A bridge whose deck lies at <paramref name="deck"/>, on arches that stand on <paramref name="foot"/>.</summary>
    public static void Arcade(
        this Brush b,
        Rgb stone,
        float left,
        float right,
        float deck,
        float foot,
        int arches,
        float course
    )
    {
        float span = (right - left) / arches;
        float radius = span * 0.38f;
        float crown = deck + course * 2.6f;
        // At(0, 0) moves nothing. It is opened for its scope, which keeps the arch clips in force
        // until the method ends.
        using var scope = b.At(0, 0);
        for (int i = 0; i < arches; i++)
        {
            // Both Math.Max calls work together to keep the arch's top at the crown, even when the
            // foot lies above the spring line. With crown 152, radius 38 and foot 300, the arch
            // stands on 301 and is 149 high; with foot 170 it stands on 191 and is 39 high. Both
            // tops are at 152. The extra 1 stops a thin line of stone being left at the foot.
            using var gap = Openings.Arch(
                left + (i + 0.5f) * span,
                Math.Max(foot, crown + radius) + 1,
                radius * 2,
                Math.Max(foot - crown, radius) + 1
            );
            b.Canvas.ClipPath(gap, SKClipOperation.Difference, antialias: true);
        }
        b.Stones(stone, left, deck, right - left, foot - deck, course);
        b.Rect(
            Ink.Down(deck, foot, b.Light.Shadow.Alpha(0), b.Light.Shadow.Alpha(0.35f)),
            left,
            deck,
            right - left,
            foot - deck
        );
        for (int i = 0; i < arches; i++)
        {
            float middle = left + (i + 0.5f) * span;
            // Shades the pier along the left of each opening, from the spring line down. The
            // height falls to 0 when the foot is above that line.
            b.Rect(
                b.Light.Shadow.Alpha(0.35f),
                middle - radius - course * 0.7f,
                crown + radius,
                course * 0.7f,
                Math.Max(0, foot - crown - radius)
            );
            // Fifteen stones fan round the arch's centre, leaving out those whose place on the
            // ring is not above the foot. Each is 0.2 of the radius wide, just under the 0.209
            // that 12 degrees span. They dip slightly into the opening, where the clip cuts them
            // to a true curve.
            for (int angle = -84; angle <= 84; angle += 12)
                if (crown + radius * (1 - float.CosPi(angle / 180f)) < foot)
                    using (b.At(middle, crown + radius, angle: angle))
                        b.Rect(
                            b.Vary(stone.Lighter(0.45f)),
                            -radius * 0.1f,
                            -radius - course * 1.1f,
                            radius * 0.2f,
                            course * 1.2f
                        );
        }
        b.Rect(b.Light.Shadow.Alpha(0.3f), left, deck, right - left, course * 0.8f);
        b.Rect(
            b.Season.Snowy ? Snow.White : stone.Lighter(0.45f),
            left,
            deck - course * 0.3f,
            right - left,
            course * 0.7f
        );
    }

    /// <summary>A crate standing with its middle on (x, y).</summary>
    public static void Crate(this Brush b, float x, float y, float width, float height, Rgb wood)
    {
        b.Rect(wood.Darker(0.6f), x - width / 2, y - height, width, height);
        // Slats start at 0, 0.35 and 0.7 of the height and are 0.3 high, so the last ends on the
        // ground and dark gaps of 0.05 remain.
        for (int slat = 0; slat < 3; slat++)
            b.Rect(b.Vary(wood), x - width / 2, y - height + slat * height * 0.35f, width, height * 0.3f);
        b.Rect(wood.Lighter(0.2f), x - width / 2, y - height, height * 0.16f, height);
        b.Rect(wood.Darker(0.2f), x + width / 2 - height * 0.16f, y - height, height * 0.16f, height);
    }

    public static void Barrel(this Brush b, float x, float y, float height)
    {
        using var _ = b.At(x, y, height / 100);
        b.Soft(b.Light.Shadow.Alpha(0.5f), 10, 0, 58, 12);
        b.Path(Ink.Across(-42, 42, 0xB0763F, 0xC98F50, 0x5E3828), "M-32 -96Q-50 -48 -32 0Q0 9 32 0Q50 -48 32 -96Z");
        b.Path(Rgb.Hex(0x4A2A20, 0.6f), 1.5f, "M-17 -94Q-27 -48 -17 3M0 -94V4M17 -94Q27 -48 17 3");
        b.Path(0x45465C, 5, "M-37 -74Q0 -64 37 -74M-37 -24Q0 -14 37 -24");
        b.Oval(b.Season.Snowy ? Snow.White : 0xD9A868, 0, -96, 32, 7);
    }
}
