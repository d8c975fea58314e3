/// <summary>The level's HUD. It lives inside the board's object, and the board drives it.</summary>
public sealed partial class InGameUI : UIScreenBase
{
    public Button _btnBack = null!;
    public Image _progressBar = null!;

    /// <summary>The bottom panel, whose first label is the counter.</summary>
    public SceneObject _availPieceTxt = null!;
    public Button _hintBtn = null!;
    public Button _showBtn = null!;
    public Label _txtHintQuatity = null!;
    public SceneObject _hintQuantity = null!;
    public SceneObject _adsHint = null!;
    public Label _txtShowHint = null!;
    public SceneObject _showQuantity = null!;
    public SceneObject _adsShow = null!;
    public SceneObject _topUI = null!;
    public Image _flash = null!;
    public SceneObject _markerTopUI = null!;
    public Vector3 originalBottom;
    public int pieceMatched;
    public int totalAvail;

    /// <summary>The count that the bar shows, on its way to <see cref="pieceMatched"/>.</summary>
    public float _pieceNumDisp;
    public SceneObject? grid;

    private const float MotionSeconds = 0.5f;
    private const float BarSeconds = 0.4f;
    private const float TopAwayY = 2000;
    private const float BottomEntryX = 1300;
    private const float BottomExitX = 1000;
    private const float CounterFadeSeconds = 0.2f;

    private static readonly PerRun<InGameUI?> live = new();

    public static InGameUI? Instance => live.Value.IfAlive();

    public Vector3 originalTop => _markerTopUI.LocalPosition;

    public void SetupCamera(Camera cam)
    {
        var canvas = Object.Parent!.Get<Canvas>()!;
        (canvas.Camera, canvas.Layer) = (cam, BoardLayers.Hud);
    }

    public void UISetup(int min, int max, SceneObject handler, int initialNum)
    {
        (pieceMatched, totalAvail, grid) = (min, max, handler);
        ShowBar(initialNum);
        ShowCounter();
        Array.ForEach([_btnBack, _hintBtn, _showBtn], button => button.ClearListeners());
        _btnBack.Clicked += () => StartRoutine(GameManagers.Instance.MainMenu());

        bool hasControls = GameManagers.Instance.GetGrid()!._levelStat._type != LevelType.TUTORIAL;
        _btnBack.Interactable = hasControls;
        Array.ForEach([_hintBtn.Object, _showBtn.Object, _topUI], control => control.SetActive(hasControls));
        if (hasControls)
            Glide(_topUI.TweenLocalY(originalTop.Y, MotionSeconds).From(TopAwayY)).After(MotionSeconds).InRealTime();
        // The count sits at the panel's far end, so it would come last, crawling over the screen's edge as the panel
        // slows down: it shows once the panel is in place instead.
        Counter.Alpha = 0;
        Glide(_availPieceTxt.TweenLocalX(originalBottom.X, MotionSeconds).From(BottomEntryX))
            .OnStart(() => _availPieceTxt.SetActive(true))
            .Then(() => Counter.TweenAlpha(1, CounterFadeSeconds).From(0).BoundTo(this));
        _hintBtn.Interactable = _showBtn.Interactable = true;
    }

    public void UpdateUI(int min, int max, int value)
    {
        _progressBar.FillAmount = 0;
        pieceMatched = value;
        Glide(Tweens.Value(() => _pieceNumDisp, ShowBar, value, BarSeconds)).BoundTo(this);
        ShowCounter();
        UpdateHint();
    }

    public void UpdateHint()
    {
        ShowStock(UserProfileData.Ins.GetQtyShow(), _txtShowHint, _showQuantity, _adsShow);
        ShowStock(UserProfileData.Ins.GetQtyHint(), _txtHintQuatity, _hintQuantity, _adsHint);
    }

    public void setHintAction(Action action) => _hintBtn.Clicked += action;

    public void setShowAction(Action action) => _showBtn.Clicked += action;

    public void setHintInteractible(bool value) => _hintBtn.Interactable = value;

    public void setShowInteractible(bool value) => _showBtn.Interactable = value;

    // A play resumed with every piece placed ends while the bar is still waiting to enter. The back button is still on
    // screen while the bar leaves, but leaving then would cut the win sequence short. The count, at the panel's far
    // end, would be the first to cross the screen's edge: it goes before the panel moves, as it came after.
    public void UIExit()
    {
        _btnBack.ClearListeners();
        _topUI.KillTweens();
        Glide(_topUI.TweenLocalY(TopAwayY, MotionSeconds)).Then(() => _topUI.SetActive(false));
        _availPieceTxt.KillTweens();
        Counter.KillTweens();
        Counter.TweenAlpha(0, CounterFadeSeconds).BoundTo(this);
        Glide(_availPieceTxt.TweenLocalX(BottomExitX, MotionSeconds)).After(CounterFadeSeconds);
    }

    public void UIFlash() =>
        Glide(_flash.TweenAlpha(0, MotionSeconds).From(1))
            .OnStart(() => _flash.SetVisible(true))
            .Then(() => _flash.SetVisible(false));

    protected override void OnCreate()
    {
        Instance?.Object.Destroy();
        live.Value = this;
        originalBottom = _availPieceTxt.LocalPosition;
    }

    private static Tween Glide(Tween motion) => motion.Eased(Ease.InOutQuad);

    private static void ShowStock(int count, Label number, SceneObject countBadge, SceneObject videoBadge)
    {
        countBadge.SetActive(count > 0);
        videoBadge.SetActive(count <= 0);
        number.Text = $"{count}";
    }

    private void ShowBar(float count) => _progressBar.FillAmount = (_pieceNumDisp = count) / totalAvail;

    private Label Counter => _availPieceTxt.GetInChildren<Label>()!;

    private void ShowCounter() => Counter.Text = $"{pieceMatched}/{totalAvail}";
}
