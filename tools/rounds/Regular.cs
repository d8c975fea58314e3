namespace Jigsaw.Tools.Rounds;

/// <summary>A player who gets from the home screen into a level of any mode, with the pointer alone.</summary>
public sealed class Regular(TestGame game)
{
    /// <summary>No more than any level's reward, so that every win pays for a book.</summary>
    public const int BookPrice = 5;

    /// <summary>Longer than the home screen leaves between two offers of gems.</summary>
    private const float OfferGapSeconds = 1;

    public static readonly LevelType[] Modes =
    [
        LevelType.NORMAL,
        LevelType.JOURNEY,
        LevelType.DAILY,
        LevelType.GALLERY,
    ];

    public static TestSetup Setup => new() { RemoteValues = new() { ["CoinToUnlockJourney"] = BookPrice } };

    /// <summary>Called after each thing done that the game must remember.</summary>
    public Action? AfterEachDeed { get; init; }

    /// <summary>Called on each page and dialog on the way, once it has settled.</summary>
    public Action? AfterEachLook { get; init; }

    private static MainUI Home => Scene.Find<MainUI>()!;
    private static UserProfileData Profile => UserProfileData.Ins;

    /// <summary>
    /// Gets past what a start can bring before the home screen: the tutorial, or gems that wait to be claimed, one
    /// dialog after another.
    /// </summary>
    public void Arrive()
    {
        game.Step();
        if (Profile.archivedLevel == 0)
            Finish();
        while (Profile.pendingWins.Count > 0 || DialogManager.Instance.IsShowed<GemRewardDialog>())
        {
            Claim();
            game.Run(OfferGapSeconds);
        }
    }

    public void Win(LevelType mode)
    {
        Enter(mode);
        Finish();
    }

    /// <summary>Places a few pieces, and leaves the rest for later. The tutorial cannot be left, and is won.</summary>
    public void Dabble(LevelType mode)
    {
        Enter(mode);
        Place(game.Board._levelStat._type == LevelType.TUTORIAL ? int.MaxValue : 2);
        if (game.Board._isEndGame)
            Claim();
        game.GoHome();
    }

    public void OpenAchievements()
    {
        OpenTab(0);
        Open(Home.achievementButtons[0]);
    }

    private void Enter(LevelType mode)
    {
        if (mode == LevelType.JOURNEY && Profile.GetCoin() < BookPrice)
            Win(LevelType.NORMAL);
        game.Click(
            mode switch
            {
                LevelType.DAILY => NextDay(),
                LevelType.JOURNEY => NextFrame(),
                LevelType.GALLERY => NextPicture(),
                _ => NextLevel(),
            }
        );
        if (Scene.Find<PlayAgainDialog>() is { } prompt)
            game.Click(prompt.btnPlayAgain);
        game.RunUntil(() => Grid.instance is { IsDealt: true } && !GameManagers.Instance.IsInTransition);
        AfterEachLook?.Invoke();
    }

    private void Finish()
    {
        game.RunUntil(() => Grid.instance is { IsDealt: true });
        Place(int.MaxValue);
        Claim();
        game.GoHome();
    }

    private void Place(int most)
    {
        for (int placed = 0; placed < most && !game.Board._isEndGame; placed++)
        {
            game.PlacePieces(1);
            AfterEachDeed?.Invoke();
        }
    }

    private void Claim()
    {
        game.RunUntil(() => TestGame.Shows("Claim"));
        AfterEachLook?.Invoke();
        AfterEachDeed?.Invoke();
        game.Click("Claim");
        AfterEachDeed?.Invoke();
        game.RunUntil(() => !DialogManager.Instance.IsShowed<GemRewardDialog>());
        AfterEachLook?.Invoke();
    }

    private Component NextLevel()
    {
        OpenTab(0);
        return FirstInReach<_levelCell>(cell => cell._lvlData.Index == Profile.archivedLevel + 1)
            ?? FirstInReach<_levelCell>(cell => cell._lvlData.Index <= Profile.archivedLevel)
            ?? throw new InvalidOperationException("The list shows no level that is open.");
    }

    private Button NextDay()
    {
        OpenTab(1);
        return Calendar.Ins._btnPlay;
    }

    /// <summary>Of a new book when the gems suffice and no frame is half done.</summary>
    private Button NextFrame()
    {
        OpenTab(2);
        if (Home._backBtn.Object.IsActive)
            game.Click(Home._backBtn);
        bool buys = Profile.GetCoin() >= BookPrice && LevelProgressSave.Ins.JourneyLevelsDatas.Count == 0;
        Open(
            FirstInReach<_JourneyCell>(cell => buys && !cell.isUnlocked)
                ?? FirstInReach<_JourneyCell>(cell => cell.isUnlocked && !IsRead(cell))
                ?? FirstInReach<_JourneyCell>(cell => !cell.isUnlocked)
                ?? throw new InvalidOperationException("The shelf shows no book to play.")
        );
        var book = Scene.Find<_JourneyDetail>()!;
        if (!book.isUnlocked)
        {
            Open(book.btnUnlocked);
            game.Click(Scene.Find<ConfirmationBuyingDialog>()!.btnConfirm);
            AfterEachDeed?.Invoke();
        }
        game.RunUntil(() => book.cells[book.currentFrame].GetFramePic() is not null);
        return book.btnPlay;

        static bool IsRead(_JourneyCell cell) => JourneyProfileData.Ins.IsCompleted(cell._journeyData.index);
    }

    private _galleryBtn NextPicture()
    {
        OpenTab(3);
        Open(Scene.Find<_CategoryBtn>()!.btnCategory);
        return FirstInReach<_galleryBtn>(cell => !cell.isCompleted) ?? Scene.Find<_galleryBtn>()!;
    }

    private void OpenTab(int tab)
    {
        if (Scene.Find<RateDialog>() is not null)
            game.Click("Later");
        if (Scene.Find<GalleryDialog>() is { } category)
            game.Click(category._btnBack);
        Open(Home._tabNavi.btnTabList[tab]);
    }

    private void Open(Component control)
    {
        game.Click(control).Run(1);
        AfterEachLook?.Invoke();
    }

    private static T? FirstInReach<T>(Func<T, bool> suits)
        where T : Component => Scene.FindAll<T>().FirstOrDefault(cell => suits(cell) && TestGame.CanClick(cell.Object));
}
