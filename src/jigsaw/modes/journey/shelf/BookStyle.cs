/// <summary>What sets one story book apart: the cloth it is bound in, and the doodle that runs through its pages.</summary>
public sealed record BookStyle(Color Cloth, Sprite Doodle)
{
    private const string Balloon =
        "M9.5 17C7 14.5 5 12.2 5 9a7 7 0 0 1 14 0c0 3.2-2 5.5-4.5 8zM11 17C8.5 11 8.5 5 12 2c3.5 3 3.5 9 1 15M10.3 19.5h3.4V22h-3.4z";
    private const string Sailboat = "M3.5 17h17l-3 4h-11zM11 3v11H4.5zM13.5 6c3 1.5 5 4.5 5.5 8h-5.5z";
    private const string Moon = "M20 14.5A8.5 8.5 0 1 1 9.5 4a7 7 0 0 0 10.5 10.5zM17 4v4M15 6h4";
    private const string Leaf = "M6 18C2.5 10 9 4 20 4c0 11-6 17.5-14 14zM3.5 20.5L15 9M9.5 14.5V10M9.5 14.5H14";
    private const string Cat =
        "M4.5 4l4.5 3h6l4.5-3v9.5c0 4-3.3 6.5-7.5 6.5s-7.5-2.5-7.5-6.5zM9 12v1M15 12v1M11 15.5l1 1 1-1M1.5 15H6M18 15h4.5";
    private const string Rocket =
        "M12 2c4 3.5 4.5 9 3 15H9C7.5 11 8 5.5 12 2zM8.3 12.5L5 16v3.5L9 17M15.7 12.5L19 16v3.5L15 17M12 19.5V22M12 8a1.5 1.5 0 1 0 0 3 1.5 1.5 0 0 0 0-3z";

    /// <summary>In the order of the books. Every cloth is dark enough for white and gold lettering.</summary>
    public static IReadOnlyList<BookStyle> All { get; } =
    [
        Make(0xA83A2C, Balloon),
        Make(0x1B5E8C, Sailboat),
        Make(0x553A86, Moon),
        Make(0x2B6A45, Leaf),
        Make(0x8E2F58, Cat),
        Make(0x26335F, Rocket),
    ];

    /// <summary>A longer list of books goes round the styles again.</summary>
    public static BookStyle Of(int book) => All[Math.Max(book, 0) % All.Count];

    private static BookStyle Make(uint cloth, string doodle) => new(Color.Hex(cloth), new(Icon.Stroked(doodle, 1.3f)));
}
