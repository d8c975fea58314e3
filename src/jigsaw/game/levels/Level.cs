using Pellam;

/// <summary>What it takes to build one level's board.</summary>
public class Level
{
    /// <summary>
    /// Classic: the level number, from 1. Journey: book × 100 + frame. Gallery: category × 10000 + picture. A daily
    /// level is known by its date instead.
    /// </summary>
    public int Index;

    /// <summary>The board size's position in <see cref="PresetSource.sizePreset"/>.</summary>
    public int size_type;

    /// <summary>Which layout of that size.</summary>
    public int preset;

    /// <summary>Pieces that the board places by itself before a fresh play.</summary>
    public int puzzles_on_start;

    public int numPiecehasHole { get; set; }

    /// <summary>The fewest and the most holes of a piece that has any.</summary>
    public int[] randomNumHole = [1, 2];

    public int GetJourneyFrameIdx() => Index % GameDefines.MaxLevelJourney;
}
