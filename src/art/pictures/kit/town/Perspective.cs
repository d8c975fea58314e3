namespace Jigsaw.Art.Pictures;

/// <summary>
/// A view straight down a street. Across it x is measured from the viewer; at depth 1 things are drawn at their own
/// size, at depth 2 at half of it.
/// </summary>
/// <param name="VanishX">Where the street's lines meet.</param>
/// <param name="Horizon">The level at which they meet.</param>
/// <param name="Eye">The viewer's height above the ground.</param>
/// <param name="Stride">The length of street that adds 1 to the depth.</param>
internal sealed record Perspective(float VanishX, float Horizon, float Eye, float Stride = 500)
{
    public float X(float x, float depth) => VanishX + x / depth;

    public float Y(float depth, float height = 0) => Horizon + (Eye - height) / depth;

    /// <summary>Puts the origin on the ground, for a thing that faces the viewer.</summary>
    public Brush.Scope Stand(Brush b, float x, float depth, float scale = 1, bool flip = false) =>
        b.At(X(x, depth), Y(depth), scale / depth, flip: flip);

    /// <summary>Puts the origin at the foot of a wall along the street, with x running away from the viewer.</summary>
    public Brush.Scope Wall(Brush b, float x, float depth)
    {
        var scope = b.At(0, 0);
        b.Canvas.Concat(
            new SKMatrix(
                VanishX / Stride,
                0,
                VanishX * depth + x,
                Horizon / Stride,
                1,
                Horizon * depth + Eye,
                1 / Stride,
                0,
                depth
            )
        );
        return scope;
    }

    /// <summary>A level strip along the street: a pavement, a canal, the underside of a roof.</summary>
    public void Strip(Brush b, Ink ink, float left, float right, float near, float far, float height = 0) =>
        b.Poly(
            ink,
            X(left, near),
            Y(near, height),
            X(left, far),
            Y(far, height),
            X(right, far),
            Y(far, height),
            X(right, near),
            Y(near, height)
        );

    /// <summary>Lines one side of the street with houses, from the far end to the depth <paramref name="near"/>.</summary>
    public void Terrace(Brush b, float x, float near, float far, float scale, Func<House> build)
    {
        var houses = new Stack<(House, float)>();
        for (float depth = near; depth < far; depth += houses.Peek().Item1.Width * scale / Stride)
            houses.Push((build(), depth));
        foreach (var (house, depth) in houses)
            using (b.Haze(0.42f * (depth - near) / (far - near)))
            {
                var wall = x < 0 ? b.Shade(house.Wall, 0.2f) : house.Wall;
                using (Stand(b, x, depth, scale, flip: x < 0))
                {
                    b.Rect(b.Shade(wall, 0.3f), 0, -house.Height, 300, house.Height);
                    b.Poly(
                        b.Season.Snowy ? Snow.White : house.Tiles,
                        0,
                        -house.Height,
                        24,
                        -house.Height - 44,
                        300,
                        -house.Height - 44,
                        300,
                        -house.Height
                    );
                }
                using (Wall(b, x, depth))
                    b.House(house with { Wall = wall, Side = 0 }, house.Width * scale / 2, 0, scale);
            }
    }
}
