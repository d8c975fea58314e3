namespace Jigsaw.Theme;

/// <summary>White shapes that stretch to any size and take any colour.</summary>
public static class Shapes
{
    private const float FullyRound = 10_000;

    public static Sprite Plain => Sprite.Square;
    public static Sprite Card { get; } = Rounded(Metrics.Corner);
    public static Sprite SmallCard { get; } = Rounded(Metrics.SmallCorner);

    /// <summary>A disc in a square, a pill in anything else.</summary>
    public static Sprite Round { get; } = Rounded(FullyRound);

    /// <summary>The level's background. It brings its own colours.</summary>
    public static Sprite NightSky { get; } = new(new Panel { Gradient = (Palette.Dusk, Palette.Midnight) });

    public static Sprite Rounded(float radius) => new(new Panel(radius));

    public static Sprite Outline(float width, float radius = FullyRound) => new(new Panel(radius) { Stroke = width });

    public static Sprite Soft(float blur, float radius = FullyRound) => new(new Panel(radius) { Blur = blur });
}
