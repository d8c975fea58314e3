namespace Pellam.Core;

/// <summary>A pop-up window. It needs a <see cref="Group"/> on its object, which is not interactive while it moves.</summary>
public abstract class DialogBase : Component
{
    public SceneObject _dialog = null!;
    public SceneObject rectTransform = null!;
    public Group canvasGroup = null!;

    /// <summary>Paused sequences that showing and hiding play and wait for.</summary>
    public Sequence? seqShow;
    public Sequence? seqHide;

    /// <summary>Runs at the end of every show.</summary>
    public Action? actionOnShow;

    /// <summary>These two run at the end of the next hide only.</summary>
    public Action? actionOnHideOne;
    public Action? actionShowNextDialog;
    public Animator? anim;

    protected bool _isShowed;

    private const float CloseSeconds = 0.3f;

    private readonly List<Action> _listActionOnHide = [];
    private readonly HashSet<Sequence> awaitedMotions = [];
    private Canvas? _canvas;

    /// <summary>From the start of a show until the hide is complete.</summary>
    public bool IsShowed => _isShowed;
    public object? Parameter { get; private set; }
    public Canvas? canvas => _canvas ??= Object.GetInParent<Canvas>();

    public virtual void Setup() { }

    public virtual void Show()
    {
        if (_isShowed)
            return;
        Object.MoveToLast();
        canvasGroup.Interactable = false;
        Object.SetActive(true);
        _isShowed = true;
        After(seqShow, OnShowAction);
    }

    public virtual void Hide()
    {
        if (!_isShowed)
            return;
        canvasGroup.Interactable = false;
        After(seqHide, OnHideAction);
        Parameter = null;
    }

    public virtual void OnShowAction()
    {
        canvasGroup.Interactable = true;
        actionOnShow?.Invoke();
    }

    public virtual void OnHideAction()
    {
        _isShowed = false;
        Object.SetActive(false);
        for (int i = 0; i < _listActionOnHide.Count; i++)
            _listActionOnHide[i]();
        _listActionOnHide.Clear();
        RunOnce(ref actionOnHideOne);
        RunOnce(ref actionShowNextDialog);
    }

    public virtual void HideWithAnim()
    {
        if (Get<Animator>() is { } animator)
            StartRoutine(Close(animator));
        else
            Hide();
    }

    public void SetParameter(object? obj) => Parameter = obj ?? Parameter;

    public void SetVisible(bool visible) => Object.SetActive(visible);

    public void Destroy() => Object.Destroy();

    public void ListActionOnHide_Add(Action action) => _listActionOnHide.Add(action);

    public void ListActionOnHide_Remove(Action? action) => _listActionOnHide.RemoveAll(entry => entry == action);

    protected override void OnCreate()
    {
        _dialog = rectTransform = Object;
        canvasGroup = Get<Group>()!;
        anim ??= Get<Animator>();
        Setup();
    }

    protected override void OnEnabled() => EventDispatch.Register(this);

    protected override void OnDisabled() => EventDispatch.UnRegister(this);

    // Cleared first, so that the action can leave a successor in its place.
    private static void RunOnce(ref Action? slot)
    {
        (var action, slot) = (slot, null);
        action?.Invoke();
    }

    // A second request while the motion plays must not add a second completion.
    private void After(Sequence? motion, Action next)
    {
        if (motion is not { IsActive: true })
            next();
        else if (awaitedMotions.Add(motion))
            motion.Then(() => awaitedMotions.Remove(motion)).Then(next).Play();
    }

    private IEnumerator<Wait> Close(Animator animator)
    {
        animator.Play("Close");
        yield return Wait.Seconds(CloseSeconds);
        Hide();
    }
}
