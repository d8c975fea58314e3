namespace Jigsaw.Platform;

/// <summary>A polygon in the world that takes the presses which the user interface leaves, for <see cref="ITouchHandler"/>s.</summary>
public sealed class TouchArea : Component
{
    /// <summary>In the object's own space, before <see cref="Offset"/>.</summary>
    public Vector2[] Points { get; set; } = [];
    public Vector2 Offset { get; set; }

    public Vector2 WorldCentre =>
        Object.ToWorld(Offset + (Points.Aggregate(Vector2.Min) + Points.Aggregate(Vector2.Max)) / 2);

    public bool Contains(Vector2 world)
    {
        if (!Matrix3x2.Invert(Object.LocalToWorld, out var toLocal))
            return false;
        var point = Vector2.Transform(world, toLocal) - Offset;

        // Inside when a ray to the right crosses the outline an odd number of times.
        bool inside = false;
        for (int i = 0; i < Points.Length; i++)
        {
            var (a, b) = (Points[i], Points[(i + 1) % Points.Length]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }
        return inside;
    }
}
