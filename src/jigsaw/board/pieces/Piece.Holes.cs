namespace GameLogic;

// A hole is cut out of one of the piece's cells, and the board shows the same shape where that cell belongs.
public sealed partial class Piece
{
    public Template holeObj = null!;
    public SceneObject holeHolder = null!;

    /// <summary>By index in <see cref="cells"/>.</summary>
    public Dictionary<int, SceneObject> holes = [];

    private const float HoleShrinkSeconds = 0.2f;

    /// <summary>Does nothing for a board cell that is not the piece's own.</summary>
    public void AddHoles(Vector2Int pos, int shp)
    {
        if (realPos.IndexOf(pos) is >= 0 and var index)
            MakeHole(index, shp);
    }

    public void HideAllHole()
    {
        foreach (var (index, hole) in holes)
        {
            hole.TweenScale(0, HoleShrinkSeconds).Then(() => holes.Remove(index)).Then(hole.Destroy);
            Grid.instance!.HideShape(realPos[index]);
        }
    }

    private void MakeRandomHoles(int count)
    {
        while (holes.Count < Math.Min(count, cells.Count))
        {
            int index = Rng.Range(0, cells.Count);
            if (holes.ContainsKey(index))
                continue;
            int shape = Rng.Range(0, Grid.instance!.holeShapes.Count);
            Log.Info(shape);
            MakeHole(index, shape);
        }
    }

    private void MakeHole(int index, int shape)
    {
        var board = Grid.instance!;
        var hole = holes[index] = holeObj.CreateObject(holeHolder);
        hole.LocalPosition = cells[index].LocalPosition;
        hole.GetInChildren<SpriteMask>()!.Sprite = board.holeShapes[shape];
        hole.Get<SpriteRenderer>()!.Sprite = board.holeShapesMask[shape];
        hole.SetActive(true);
        board.AddShape(realPos[index], shape);
    }
}
