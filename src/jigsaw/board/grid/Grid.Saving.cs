public sealed partial class Grid
{
    /// <summary>The saved play that this one continues, if any.</summary>
    public LevelProgressData? lastSaved;

    private SavedPlay Saved => new(_levelStat._type, currentLevel.Index, datePlayed);

    public void SaveLevel()
    {
        var holes = shapes.ToMap(
            mark => mark.Key,
            mark => holeShapes.IndexOf(mark.Value.Get<SpriteRenderer>()!.Sprite!)
        );
        var placed = matchList.Map(one => PieceOf(one).pieceID);
        Saved.Store(
            new LevelProgressData(
                _levelStat._type,
                currentLevel,
                holes,
                placed,
                _levelStat,
                datePlayed,
                GetStack(),
                _preset.Figures.Count
            )
        );
    }

    public void ClearLevel() => Saved.Remove();

    /// <summary>The id of the piece in each slot, or -1.</summary>
    public int[] GetStack() => pieceShowUp.ToArray(waiting => waiting is null ? NoPiece : PieceOf(waiting).pieceID);

    private void RestoreSavedPlay()
    {
        if (Saved.Load() is not { } play || !Saved.IsUsable(play, currentLevel, _preset, holeShapes.Count))
            return;
        (lastSaved, _levelStat) = (play, play.stat);
        play.NumPieces = _preset.Figures.Count;
    }
}
