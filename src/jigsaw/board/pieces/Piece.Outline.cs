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

    /// <summary>Walks the border counter-clockwise from the origin's lower-left corner, and back to it.</summary>
    /// <param name="corners">The two ends of every border edge, clockwise.</param>
    public List<Vector3> traverseBorder(List<Vector3> corners)
    {
        // Edges are used up rather than corners: where two cells touch diagonally, the border passes a corner twice.
        var unwalked = corners.Chunk(2).Select(edge => (From: edge[1], To: edge[0])).ToHashSet();
        List<Vector3> outline = [OutlineStart];
        while (Array.FindIndex(WalkOrder, TryWalk) is >= 0 and var taken)
            outline.Add(outline[^1] + WalkOrder[taken]);
        return outline;

        bool TryWalk(Vector3 step) => unwalked.Remove((outline[^1], outline[^1] + step));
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
}
