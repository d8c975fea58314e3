public static partial class CheatGame
{
    private static readonly PerRun<bool> isCheatGame = new();

    /// <summary>Makes the board's next win check succeed, which clears it.</summary>
    public static ref bool IsCheatGame => ref isCheatGame.Value;
}
