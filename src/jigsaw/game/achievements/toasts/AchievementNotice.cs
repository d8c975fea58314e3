/// <summary>Tells the player of one achievement. When it ends, the manager's queue moves on.</summary>
public abstract class AchievementNotice : TransientDialog
{
    public Achievement? ach;
    public Image imgIcon = null!;
    public Image imgIconRing = null!;
    public Button btnContinue = null!;
    public Label txtTitle = null!;
    public Label txtDescription = null!;

    public void SetupDialog(Achievement achievement)
    {
        ach = achievement;
        (txtTitle.Text, txtDescription.Text) = (achievement.title, achievement.description);
        Enter();
    }

    public void Close()
    {
        // A click and the time-out can fall into one frame; the second would take the next toast with it.
        if (!IsShowed)
            return;
        Release();
        AchievementManager.instance.ProceedAchievementStack();
    }

    protected override void OnStart() => btnContinue.Clicked += Close;

    protected abstract void Enter();

    /// <summary>Has the dialog manager hide and forget this dialog.</summary>
    protected abstract void Release();
}
