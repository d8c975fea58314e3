// Every change between the home screen and a level has two steps, with the transition closing in between.
public partial class GameManagers
{
    public Camera _mainCamera = null!;
    public Canvas mainCanvas = null!;
    public Template<Grid> _InGameBoard = Grid.Template;

    /// <summary>The live board; null between levels.</summary>
    public Grid? gridManager;
    public OnGoingLevelData? onGoingLevelData;

    private const float TransitionSeconds = 1.5f;

    /// <summary>A change is between its two steps. Further requests, such as a double click's second, are dropped.</summary>
    public bool IsInTransition { get; private set; }

    public Grid? GetGrid() => gridManager;

    public IEnumerator<Wait> MainMenu()
    {
        if (IsInTransition)
            yield break;
        AdsManager.HideBanner();
        AdsManager.RequestAdsInGame();
        yield return BehindTransition(ReturnHome);
    }

    public void ClearInGame()
    {
        DialogManager.Instance.HideDialog<WinningDialog2>();
        DialogManager.Instance.HideDialog<WinningDialog>();
        DialogManager.Instance.HideDialog<AwakeDialog>();
        onGoingLevelData = null;
        gridManager?.Object.Parent!.Destroy();
        gridManager = null;
    }

    // The wait runs on the controller, so the second step comes even when the requester is recycled or hidden.
    private Wait BehindTransition(Action secondStep)
    {
        return Wait.For(StartRoutine(Steps()));

        IEnumerator<Wait> Steps()
        {
            IsInTransition = true;
            DialogManager.Instance.ShowDialog<TransitionDialog1>();
            yield return Wait.Seconds(TransitionSeconds);
            IsInTransition = false;
            secondStep();
        }
    }

    private void LeaveScreenAndBoard()
    {
        UIManager.Instance.HideAllActivedUiScreen();
        ClearInGame();
    }

    private void ReturnHome()
    {
        LeaveScreenAndBoard();
        ShowHomeScreen();
        DialogManager.Instance.HideDialog<TransitionDialog1>();
        GalleryManager.instance.CheckGalleryOpening();
        if (UserProfileData.Ins.RateCountdown())
            DialogManager.Instance.ShowDialog<RateDialog>();
    }

    private void ShowHomeScreen()
    {
        UIManager.Instance.ShowUiScreen<MainUI>();
        var home = UIManager.Instance.GetUiScreen<MainUI>()!;
        home.Object.SetActive(true);
        if (home.GetMainUI() is not { Object.ActiveSelf: true } levelPage)
            return;
        levelPage.SetupMainUI(NormalLevel);
        levelPage.UpdateQuestUI();
    }
}
