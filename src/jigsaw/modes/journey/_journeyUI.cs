using Pellam.SO;

/// <summary>The home screen's story page: the shelf of books, and over it the book that is open.</summary>
public sealed partial class _journeyUI : Component
{
    public Template<_JourneyDetail> _templateUIJourneyDetail = _JourneyDetail.Template;
    public SceneObject _UIBookList = null!;
    public _JourneyDetail? _journeyDetail;
    public _InfiniteLoop _bookLoop = null!;

    /// <summary>The top bar's gem counter, which shows with this page.</summary>
    public SceneObject _topBarDiamond = null!;

    /// <summary>An open book comes into view or leaves it, by itself or with the page.</summary>
    public Action? OnBookOpen;
    public Action? OnBookClose;

    private static readonly PerRun<_journeyUI?> first = new();

    public static _journeyUI? Instance => first.Value.IfAlive();

    public void OpenBookDetail(JourneyData data)
    {
        CloseBookDetail();
        _journeyDetail = _templateUIJourneyDetail.Create(Object);
        _journeyDetail.Setup(data);
        _UIBookList.Get<Group>()!.Alpha = 0;
        OnBookOpen?.Invoke();
    }

    public void CloseBookDetail()
    {
        if (_journeyDetail is null)
            return;
        _journeyDetail.Object.Destroy();
        _journeyDetail = null;
        _UIBookList.Get<Group>()!.Alpha = 1;
        OnBookClose?.Invoke();
    }

    public void UpdateJourney()
    {
        _bookLoop.GetObjList().ForEach(cell => cell.Get<_JourneyCell>()!.UpdateCell());
        _journeyDetail?.UpdateDetails();
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            first.Value = this;
        else
            Object.Destroy();
    }

    protected override void OnEnabled()
    {
        StartRoutine(ShowGemCounter());
        if (_journeyDetail is not null)
            OnBookOpen?.Invoke();
    }

    protected override void OnDisabled()
    {
        _topBarDiamond.SetActive(false);
        if (_journeyDetail is not null)
            OnBookClose?.Invoke();
    }

    // A frame later, because the page that was left hides the counter in this one.
    private IEnumerator<Wait> ShowGemCounter()
    {
        yield return Wait.Frame;
        _topBarDiamond.SetActive(true);
    }
}
