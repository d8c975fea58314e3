namespace GameLogic;

public sealed partial class Piece
{
    private const float LeastTouchSide = 3;

    private static readonly Vector3 OutlineStart = new(-0.5f, -0.5f, 0);
    private static readonly Vector3[] WalkOrder = [Vector3.UnitX, Vector3.UnitY, -Vector3.UnitX, -Vector3.UnitY];

    /// <summary>Whether an upright and a level bar meet.</summary>
    public bool IsCorner(SceneObject vertical, SceneObject horizontal) =>
        MathF.Round(Vector2.Distance(CentreOf(vertical), CentreOf(horizontal)), 3) <= 1;

    /// <summary>Whether the two corners are the ends of one border edge. Both lying on one cell's border is not enough.</summary>
    public bool HasEdgeBetweenPoints(Vector3 a, Vector3 b) =>
        a != b && vertices.SelectMany(ends => ends.Chunk(2)).Any(edge => edge.Contains(a.XY) && edge.Contains(b.XY));

    /// <summary>Walks the border from the origin's lower-left corner back to it, trying right, up, left and down.</summary>
    public List<Vector3> traverseBorder(List<Vector3> corners)
    {
        List<Vector3> outline = [OutlineStart];
        while (outline.Count <= corners.Count && NextCorner(outline) is { } next)
        {
            outline.Add(next);
            if (next == OutlineStart)
                break;
        }
        return outline;
    }

    /// <summary>A closed square of at least three cells over the piece. Also shifts the touch area to sit around it.</summary>
    public List<Vector3> rectBorder(List<Vector3> corners)
    {
        var min = corners.Aggregate(Vector3.Min).XY;
        var size = corners.Aggregate(Vector3.Max).XY - min;
        float longest = MathF.Max(size.X, size.Y);
        float side = MathF.Max(longest, LeastTouchSide);
        touchArea.Offset +=
            new Vector2(size.X < side ? -1 : 0, size.Y < side ? -1 : 0) + new Vector2(side - longest) / 2;
        Vector2[] square = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft, Anchor.BottomLeft];
        return square.Map(corner => (min + corner * side).WithZ(0));
    }

    private static Vector2 CentreOf(SceneObject bar) => (bar.Parent!.LocalPosition + bar.LocalPosition).XY;

    private Vector3? NextCorner(List<Vector3> walked)
    {
        foreach (var candidate in WalkOrder.Select(step => walked[^1] + step))
        {
            bool closes = candidate == OutlineStart && walked.Count > 2;
            if ((closes || !walked.Contains(candidate)) && HasEdgeBetweenPoints(walked[^1], candidate))
                return candidate;
        }
        return null;
    }
}
