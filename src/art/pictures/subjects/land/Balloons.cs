namespace Jigsaw.Art.Pictures;

internal sealed class Balloons : Subject
{
    public override IReadOnlyList<Composition> Compositions { get; } = [new("valley", Valley)];

    public override IReadOnlyList<Look> Looks { get; } =
    [
        new("noon", Light.Noon, Season.Summer, 6, 7, 8),
        new("dawn", Light.Dawn, Season.Spring, 3, 4, 5),
        new("golden", Light.Golden, Season.Autumn, 9, 10, 11),
        new("dusk", Light.Dusk, Season.Summer, 7, 8, 9),
    ];

    private static void Valley(Brush b)
    {
        using (b.Unlit())
            b.Fill(Ink.Down(0, 900, b.Light.Sky));
        for (int row = 0; row < 6; row++)
            using (b.Haze(0.5f - row * 0.1f))
                b.Oval(b.Season.Fields[row], b.Rand(200, 900), 1150 + row * 110, 1100, 300);
        for (int i = 0; i < 12; i++)
            using (b.At(b.Rand(0, 1080), b.Rand(100, 1100), 0.4f + i * 0.12f))
            {
                b.Path(b.Pick(b.Season.Flowers), "M-20 110C-160 -20 -90 -110 0 -110C90 -110 160 -20 20 110Z");
                b.Rect(0x9A6638, -15, 125, 30, 24, 5);
            }
    }
}
