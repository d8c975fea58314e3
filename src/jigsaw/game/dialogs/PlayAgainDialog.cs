/// <summary>Asks before a level that is half done or already won.</summary>
public sealed partial class PlayAgainDialog : LevelPromptDialog
{
    public Button btnPlayAgain = null!;
    public Button btnClose = null!;
    public LevelType levelType;
    public Action? OnClickPlay;

    /// <summary>
    /// isPlayed decides whether the picture is in colour, isContinue only what the button says;
    /// either way the button runs the same play action.
    /// </summary>
    public static void Ask(LevelType levelType, Sprite? image, bool isPlayed, bool isContinue, Action play)
    {
        var dialog = DialogManager.Instance.ShowDialog<PlayAgainDialog>()!;
        dialog.Setup(levelType, image, isPlayed);
        dialog.OnClickPlay = play;
        dialog.CheckContinue(isContinue);
    }

    public void Setup(LevelType levelType, Sprite? image, bool isPlayed)
    {
        this.levelType = levelType;
        ShowPicture(image, isPlayed);
    }

    public void CheckContinue(bool isContinue) => btnPlayAgain.Caption.Text = isContinue ? "Continue" : "Play Again";

    public override void OnShowAction()
    {
        Log.Info("Show play again");
        base.OnShowAction();
    }

    protected override void OnStart()
    {
        btnClose.Clicked += () => Close(null);
        // OnClickPlay is read inside the lambda, at the click, so it doesn't matter whether Ask
        // assigned it before or after OnStart ran.
        btnPlayAgain.Clicked += () => Close(OnClickPlay);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The action belongs to one showing, so it is dropped with it.
        OnClickPlay = null;
    }

    private void Close(Action? choice)
    {
        AudioManager.Play(SoundDefines.Click);
        // The close button passes null, which leaves just the sound and the hiding.
        choice?.Invoke();
        Hide();
    }
}
