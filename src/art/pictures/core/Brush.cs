using Jigsaw.Platform;

namespace Jigsaw.Art.Pictures;

/// <summary>
/// Paints one picture in the 1080 × 1512 design space. Colours are given as they look at noon: the brush tints them
/// for the hour and fades them with distance, so one drawing of a tree or a house serves every light.
/// </summary>
public sealed partial class Brush(SKCanvas canvas, Look look, int seed) : IDisposable
{
    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public SKCanvas Canvas { get; private set; } = canvas;
    public Dice Dice { get; } = new(seed);
    public int Seed { get; } = seed;
    public Look Look => look;
    public Light Light => look.Light;
    public Season Season => look.Season;

    public float Rand(float min, float max) => Dice.Range(min, max);

    /// <summary>A number within <paramref name="reach"/> of zero.</summary>
    public float Jitter(float reach) => Dice.Range(-reach, reach);

    public bool Chance(float probability) => Dice.Chance(probability);

    public T Pick<T>(IReadOnlyList<T> items) => Dice.Pick(items);

    /// <summary>The colour made a little lighter or darker, so that no two leaves or bricks are alike.</summary>
    public Rgb Vary(Rgb colour, float reach = 0.12f)
    {
        float amount = Jitter(reach);
        return amount > 0 ? colour.Lighter(amount) : colour.Darker(-amount);
    }

    public Rgb Shade(Rgb colour, float amount = 0.3f) => Light.Shade(colour, amount);

    public Rgb Shine(Rgb colour, float amount = 0.3f) => Light.Shine(colour, amount);

    public void Dispose() => paint.Dispose();

    private SKColor Seen(Rgb colour) =>
        (mode.Unlit ? colour : (colour * Light.Tint).Mix(Light.Haze.Alpha(colour.A), mode.Haze))
            .Alpha(colour.A * mode.Opacity)
            .ToSkia();

    private SKPaint Load(in Ink ink, float strokeWidth = 0)
    {
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        paint.BlendMode = mode.Blend;
        paint.Color = ink.Stops is null ? Seen(ink.Colour) : SKColors.White;
        using var shader = ink.Stops is null ? null : Gradient(ink, Array.ConvertAll(ink.Stops, Seen));
        paint.Shader = shader;
        return paint;
    }

    private static SKShader Gradient(in Ink ink, SKColor[] stops) =>
        ink.Radius > 0
            ? SKShader.CreateRadialGradient(ink.From, ink.Radius, stops, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(ink.From, ink.To, stops, SKShaderTileMode.Clamp);
}
