using System.Globalization;
using Pellam.SO;

/// <summary>An open book: its frames along the story's path, and the button that buys it or plays the next frame.</summary>
public sealed partial class _JourneyDetail : Component
{
    public Label txtTitle = null!;
    public SceneObject labelTheEnd = null!;
    public Template templateFrame = _JourneyFrameCell.Template;
    public SceneObject frameMap = null!;
    public SceneObject rectScrollContent = null!;

    /// <summary>By the book's position; a longer list of books goes round them again.</summary>
    public List<Template<UIStoriesFrameMap>> frameTemplates = [.. BookStyle.All.Select(UIStoriesFrameMap.In)];
    public Button btnPlay = null!;
    public Button btnUnlocked = null!;
    public Label _txtCost = null!;
    public bool isUnlocked;
    public JourneyData _journeyData = null!;
    public UIStoriesFrameMap storiesFrameMap = null!;

    /// <summary>The frame that the play button plays.</summary>
    public int currentFrame;

    private const int BookModeOffset = 100;

    private int price;

    public List<_JourneyFrameCell> cells => storiesFrameMap.frames;

    /// <summary>The parent of the frame cells.</summary>
    public SceneObject frameGrid => frameMap;

    /// <summary>The home screen's back button, which closes the book.</summary>
    public Button? btnBack => Object.GetInParent<MainUI>()?._backBtn;

    private static JourneyProfileData Progress => JourneyProfileData.Ins;

    public void Setup(JourneyData data)
    {
        _journeyData = data;
        txtTitle.Text = data.title;
        int position = JourneyManager.instance.GetIndexOfData(data);
        storiesFrameMap = frameTemplates[position % frameTemplates.Count].Create(rectScrollContent);
        storiesFrameMap.Setup(data);
        frameMap = storiesFrameMap.Object;
        FitAroundMap();
        UpdateDetails();
    }

    /// <param name="completedFrames">Not used: the saved progress decides.</param>
    public void UpdateDetails(int completedFrames = 0)
    {
        int book = _journeyData.index;
        isUnlocked = Progress.IsUnlocked(book);
        foreach (var cell in cells)
            cell.SetupFrame(cell.frameData, Progress.GetFrameState(book, cell.frameData.GetJourneyFrameIdx()));

        bool isCompleted = Progress.IsCompleted(book);
        labelTheEnd.SetActive(isCompleted);
        btnUnlocked.Object.SetActive(!isUnlocked);
        btnPlay.Object.SetActive(isUnlocked && !isCompleted);
        if (!isUnlocked)
            return;
        int next = cells.FindIndex(cell => cell.currentState != FRAMESTATE.PLAYED);
        currentFrame = next < 0 ? cells.Count - 1 : next;
        btnPlay.Caption.Text = FormattableString.Invariant($"Play Level {currentFrame + 1}");
    }

    protected override void OnCreate()
    {
        price = GameConfig.GetCoinUnlockJourney();
        btnUnlocked.Get<btnGetThis>()!.SetupBtn(WalletItem.COINS, price, OfferBook, ShowTooFewGems);
        _txtCost.Text = price.ToString(CultureInfo.InvariantCulture);
        btnPlay.Clicked += Play;
    }

    private static void ShowTooFewGems() =>
        NoInternetPopup.ShowText("Insufficient Gems. Collect them by solving puzzles");

    private void Play()
    {
        var level = cells[currentFrame].frameData;
        if (level.GetJourneySprite() is null)
        {
            LoadingOverlay.ShowFailure();
            return;
        }
        DialogManager.Instance.HideDialog<LoadingOverlay>();
        AnalyticsController.LogEventParams(
            "level_start",
            [new("level_mode", _journeyData.index + BookModeOffset), new("level", currentFrame + 1)]
        );
        AdsManager.ShowInterstitial(
            _ => StartRoutine(GameManagers.Instance.StartJourneyLevel(level, LevelType.JOURNEY)),
            "PlayJourney"
        );
    }

    private void OfferBook() =>
        DialogManager
            .Instance.ShowDialog<ConfirmationBuyingDialog>()!
            .ShowDialog(
                "Get This Story?",
                cells.Count,
                _journeyData.title,
                cells.FirstOrDefault()?.GetFramePic(),
                Buy,
                price
            );

    // At the price that was shown, whatever the remote value has become since.
    private void Buy()
    {
        int book = _journeyData.index;
        if (Progress.IsUnlocked(book))
            return;
        if (UserProfileData.Ins.GetCoin() < price)
        {
            ShowTooFewGems();
            return;
        }

        // These are two files. In this order, a crash between them never takes the gems without giving the book.
        Progress.SetUnlocked(book);
        UserProfileData.Ins.UseCoin(price);
        UpdateDetails();
        _journeyUI.Instance?.UpdateJourney();
        AnalyticsController.LogEventParams(
            "buy_journey",
            [new("journey", book.ToString(CultureInfo.InvariantCulture))]
        );
    }
}
