/*
 * Builds each icon once from a path in SVG notation and hands out the same sprite at every read.
 * Line strokes the path and Solid fills it with a rounding. In the paths y grows downwards,
 * capital letters take absolute positions and small letters take steps from the current point. A
 * new icon should keep clear of the edges of the grid, since a stroke reaches half its width
 * beyond its path.
 */
namespace Jigsaw.Theme;

/// <summary>Line icons on a grid of 24, white until tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Starts at the top point (12, 3); the first step of 2.7 and 5.8 leads to the notch at (14.7,
    /// 8.8). Both star icons use it, so an edit changes the filled and the empty star together.
    /// </summary>
    private const string StarPath = "M12 3l2.7 5.8 6.3.8-4.6 4.3 1.2 6.3L12 17.1l-5.6 3.1 1.2-6.3L3 9.6l6.3-.8z";
    /// <summary>
    /// A circle of radius 9 around (12, 12), drawn as two half arcs, from (12, 3) to (12, 21) and
    /// back, because a single arc cannot end where it starts. Whatever is appended must begin with
    /// its own M.
    /// </summary>
    private const string Ring = "M12 3a9 9 0 1 0 0 18 9 9 0 0 0 0-18z";

    public static Sprite Back { get; } = Line("M14.5 5.5L8 12l6.5 6.5", 2.6f);
    /// <summary>
    /// Back mirrored about the middle of the grid, where each x becomes 24 - x: 14.5 turns into 9.5
    /// and 8 into 16. Change the two together.
    /// </summary>
    public static Sprite Forward { get; } = Line("M9.5 5.5L16 12l-6.5 6.5", 2.6f);
    public static Sprite Close { get; } = Line("M6.5 6.5l11 11M17.5 6.5l-11 11", 2.6f);
    public static Sprite Check { get; } = Line("M5.5 12.5l4.5 4.5 8.5-9.5", 3);
    public static Sprite Plus { get; } = Line("M12 5.5v13M5.5 12h13", 3);
    /// <summary>
    /// The corners (8.5, 5.5), (8.5, 18.5) and (19, 12) average to (12, 12), so the triangle
    /// balances on the centre although it reaches further to the right.
    /// </summary>
    public static Sprite Play { get; } = Solid("M8.5 5.5v13l10.5-6.5z", 2.4f);
    public static Sprite Star { get; } = Solid(StarPath, 1.8f);
    public static Sprite StarOutline { get; } = Line(StarPath, 1.8f);
    public static Sprite Lock { get; } =
        Line(
            "M7 10.5h10a2 2 0 0 1 2 2v6a2 2 0 0 1-2 2H7a2 2 0 0 1-2-2v-6a2 2 0 0 1 2-2zM8 10.5V7.5a4 4 0 0 1 8 0v3M12 14.5v2"
        );
    /// <summary>
    /// Each slider's line is broken where its knob sits. In the first row the knob has its centre
    /// at x = 9 and radius 2, so the line stops at 7 and resumes at 11. Moving a knob means moving
    /// its gap.
    /// </summary>
    public static Sprite Settings { get; } =
        Line(
            "M4 6.5h3M11 6.5h9M4 12h9M17 12h3M4 17.5h3M11 17.5h9M9 4.5a2 2 0 1 0 0 4 2 2 0 0 0 0-4zM15 10a2 2 0 1 0 0 4 2 2 0 0 0 0-4zM9 15.5a2 2 0 1 0 0 4 2 2 0 0 0 0-4z",
            1.8f
        );
    public static Sprite Trophy { get; } =
        Line(
            "M7.5 4h9v5.5a4.5 4.5 0 0 1-9 0zM7.5 6H4v1.5A3.5 3.5 0 0 0 7.8 11M16.5 6H20v1.5a3.5 3.5 0 0 1-3.8 3.5M12 14v6M8 20h8"
        );
    public static Sprite Medal { get; } =
        Line("M12 3a6 6 0 1 0 0 12 6 6 0 0 0 0-12zM8.5 14L7.5 21l4.5-2.3 4.5 2.3-1-7");
    public static Sprite Puzzles { get; } =
        Line("M4 4h6.3v6.3H4zM13.7 4H20v6.3h-6.3zM4 13.7h6.3V20H4zM13.7 13.7H20V20h-6.3z");
    public static Sprite Calendar { get; } =
        Line(
            "M6 5.5h12a2 2 0 0 1 2 2V18a2 2 0 0 1-2 2H6a2 2 0 0 1-2-2V7.5a2 2 0 0 1 2-2zM4 10.5h16M8.5 3.5v4M15.5 3.5v4"
        );
    public static Sprite Book { get; } =
        Line("M12 7c-2-1.8-5.5-2.2-9-1.7v13c3.5-.5 7-.1 9 1.7 2-1.8 5.5-2.2 9-1.7v-13c-3.5-.5-7-.1-9 1.7zM12 7v13");
    public static Sprite Gallery { get; } =
        Line(
            "M5.5 4.5h13a2 2 0 0 1 2 2v11a2 2 0 0 1-2 2h-13a2 2 0 0 1-2-2v-11a2 2 0 0 1 2-2zM3.5 17l5.5-6 5 5.5 2.5-2.5 4 3.5M15.5 8.5a.6.6 0 1 0 0 1.2.6.6 0 0 0 0-1.2z"
        );
    public static Sprite Eye { get; } =
        Line(
            "M2.5 12C5 7.7 8.2 5.7 12 5.7s7 2 9.5 6.3c-2.5 4.3-5.7 6.3-9.5 6.3S5 16.3 2.5 12zM12 9.2a2.8 2.8 0 1 0 0 5.6 2.8 2.8 0 0 0 0-5.6z"
        );
    public static Sprite Bulb { get; } = Line("M9 17c0-3-3-3.7-3-8a6 6 0 0 1 12 0c0 4.3-3 5-3 8zM10 20.8h4");
    public static Sprite Video { get; } =
        Line(
            "M5.5 5.5h13a2.5 2.5 0 0 1 2.5 2.5v8a2.5 2.5 0 0 1-2.5 2.5h-13A2.5 2.5 0 0 1 3 16V8a2.5 2.5 0 0 1 2.5-2.5zM10.5 9.7v4.6l3.8-2.3z"
        );
    public static Sprite Home { get; } = Line("M4 11l8-7 8 7v9h-5.5v-6h-5v6H4z");
    public static Sprite Sound { get; } =
        Line("M3.5 9.5H7L12 5v14l-5-4.5H3.5zM15.5 9a4.3 4.3 0 0 1 0 6M18.3 6.3a8.2 8.2 0 0 1 0 11.4");
    public static Sprite Music { get; } =
        Line(
            "M9 17.5V6l10-2v11.5M6.5 15a2.5 2.5 0 1 0 0 5 2.5 2.5 0 0 0 0-5zM16.5 13a2.5 2.5 0 1 0 0 5 2.5 2.5 0 0 0 0-5z"
        );
    public static Sprite Vibration { get; } =
        Line(
            "M9.5 4h5A1.5 1.5 0 0 1 16 5.5v13a1.5 1.5 0 0 1-1.5 1.5h-5A1.5 1.5 0 0 1 8 18.5v-13A1.5 1.5 0 0 1 9.5 4zM4 9v6M20 9v6"
        );
    public static Sprite Clock { get; } = Line(Ring + "M12 7.5V12l3 2");
    /// <summary>
    /// The last stroke is only 0.1 long, so the dot gets its size from the stroke's width.
    /// </summary>
    public static Sprite Notice { get; } = Line(Ring + "M12 7.5v5.5M12 16.4v.1");
    /// <summary>
    /// Three quarters of a circle, clockwise from (12, 3.5) to (3.5, 12). The open quarter is what
    /// makes a rotation visible.
    /// </summary>
    public static Sprite Spinner { get; } = Line("M12 3.5a8.5 8.5 0 1 1-8.5 8.5", 2.8f);

    private static Sprite Line(string path, float width = 2) => new(Icon.Stroked(path, width));

    private static Sprite Solid(string path, float rounding) => new(Icon.Filled(path, rounding));
}
