namespace Jigsaw.Art.Pictures;

/// <summary>
/// What a shape is filled or stroked with: a colour (a number or an <see cref="Rgb"/> will do) or a gradient with
/// evenly spaced stops. A gradient costs several times what a colour does for each pixel it covers.
/// </summary>
public readonly record struct Ink(
    Rgb Colour,
    Rgb[]? Stops = null,
    SKPoint From = default,
    SKPoint To = default,
    float Radius = 0
)
{
    public static implicit operator Ink(Rgb colour) => new(colour);

    public static implicit operator Ink(int hex) => new(Rgb.Hex(hex));

    public static Ink Linear(float x0, float y0, float x1, float y1, params Rgb[] stops) =>
        new(stops[0], stops, new(x0, y0), new(x1, y1));

    public static Ink Down(float top, float bottom, params Rgb[] stops) => Linear(0, top, 0, bottom, stops);

    public static Ink Across(float left, float right, params Rgb[] stops) => Linear(left, 0, right, 0, stops);

    public static Ink Radial(float x, float y, float radius, params Rgb[] stops) =>
        new(stops[0], stops, new(x, y), Radius: radius);
}
