using Utils;

public sealed partial class Grid
{
    /// <summary>By cell, the marks that show where the pieces' holes belong.</summary>
    public Dictionary<(int x, int y), SceneObject> shapes = [];

    private const float MarkScale = 1.25f;
    private const float MarkShrinkSeconds = 0.5f;

    /// <summary>A cell that has a mark keeps it.</summary>
    public void AddShape(Vector2Int pos, int spId)
    {
        if (shapes.ContainsKey((pos.X, pos.Y)))
            return;
        var mark = shapes[(pos.X, pos.Y)] = shpd.CreateObject(unfinishedFigure);
        mark.Get<SpriteRenderer>()!.Sprite = holeShapes[spId];
        mark.SetActive(true);
        mark.LocalScale = new Vector3(MarkScale);
        mark.LocalPosition = TilingUtility.Grid2Vec(pos).WithZ(0);
    }

    public void HideShape(Vector2Int pos)
    {
        if (shapes.TryGetValue((pos.X, pos.Y), out var mark))
            mark.TweenScale(0, MarkShrinkSeconds).Then(() => shapes.Remove((pos.X, pos.Y))).Then(mark.Destroy);
    }
}
