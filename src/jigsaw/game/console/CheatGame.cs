/// <summary>The game's commands in the developer console. The profile's changes wait for the next save.</summary>
public static class CheatGame
{
    private static readonly PerRun<bool> isCheatGame = new();

    /// <summary>Makes the board's next win check succeed, which clears it.</summary>
    public static ref bool IsCheatGame => ref isCheatGame.Value;

    /// <summary>
    /// The last argument of each call is the handler, and the limit before it leaves Win without
    /// arguments and the others with at most one.
    /// </summary>
    public static void AddTo(CommandShell shell)
    {
        shell.Register("Win", "Wins the level being played", maxArguments: 0, Win);
        shell.Register("Level", "Sets the highest classic level finished", maxArguments: 1, Level);
        shell.Register("Journey", "Finishes a frame of the current book", maxArguments: 1, Journey);
        shell.Register("AddCoin", "Adds gems to the wallet", maxArguments: 1, AddCoin);
        shell.Register("Time", "Adds days to the profile's cheat time", maxArguments: 1, Time);
    }

    public static void Win(CommandArguments arguments)
    {
        // Without a live board the command ends here and the flag stays as it was.
        if (Grid.instance.IfAlive() is not { } board)
            return;
        // The flag is up only around this call, so only a check made within WinGame sees it and
        // later checks must be won by play.
        IsCheatGame = true;
        board.WinGame();
        IsCheatGame = false;
    }

    /// <summary>
    /// Overwrites the stored number without comparing, so it can also lower it.
    /// </summary>
    public static void Level(CommandArguments arguments) => UserProfileData.Ins.archivedLevel = arguments.Int(0);

    /// <summary>The argument counts frames from 1.</summary>
    public static void Journey(CommandArguments arguments) =>
        JourneyProfileData.Ins.SetFrameComplete(JourneyProfileData.Ins.currentJourney, arguments.Int(0) - 1);

    public static void AddCoin(CommandArguments arguments)
    {
        var profile = UserProfileData.Ins;
        // A missing wallet gives null here, which isn't true, so the coins are announced only
        // after a claim that went through.
        if (profile.wallet?.ClaimItem(WalletItem.COINS, arguments.Int(0)) == true)
            profile.AnnounceCoins();
    }

    /// <summary>
    /// Each call adds to what is already there: 2 and then 3 leave the time five days further on.
    /// </summary>
    public static void Time(CommandArguments arguments) =>
        UserProfileData.Ins.CheatTime += TimeSpan.FromDays(arguments.Int(0));
}
