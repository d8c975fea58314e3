namespace Pellam;

/// <summary>Walks through a list of steps, which a subclass fills. Each step waits until its id is reported done.</summary>
public class TutorialGame : Component
{
    protected readonly List<TutorialAction> _listAction = [];
    protected int _curState;

    public bool IsEnabled { get; set; }

    private TutorialAction? CurrentStep => _listAction.ElementAtOrDefault(_curState);

    public virtual void Init() { }

    public void StartTutorial()
    {
        IsEnabled = true;
        CurrentStep?.CallActionEnter();
    }

    public void CheckDoneTask(string tutorialFlow)
    {
        if (!IsEnabled || CurrentStep is not { } step || step.TutorialID != tutorialFlow)
            return;
        _curState++;
        step.CallActionExit();
        CurrentStep?.CallActionEnter();
    }

    public void EndTutorial() => IsEnabled = false;

    /// <summary>Empty when no step is left.</summary>
    public string GetCurTutorialId() => CurrentStep?.TutorialID ?? "";
}
