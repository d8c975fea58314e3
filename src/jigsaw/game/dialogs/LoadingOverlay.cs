/// <summary>Blocks the game behind a spinner and a short message.</summary>
public sealed partial class LoadingOverlay : TransientDialog
{
    public const string DownloadingText = "Downloading puzzle!";
    public const string FailureText = "Something went wrong.\nPlease check your Internet\nconnection.";

    /// <summary>How long a message that hides by itself usually stays.</summary>
    public const float MessageSeconds = 2;

    public Image _blackFade = null!;
    public SceneObject rectLoadingSpin = null!;
    public Label _txtContent = null!;

    /// <summary>
    /// Starts no timer, so the overlay stays until someone takes it away, as DailyPicture.Finish
    /// does when the download ends.
    /// </summary>
    public static void ShowDownloading() =>
        DialogManager.Instance.ShowDialog<LoadingOverlay>()?.SetContent(DownloadingText);

    public static void ShowFailure()
    {
        var overlay = DialogManager.Instance.ShowDialog<LoadingOverlay>();
        // Nothing is loading any more, so the spinner goes and only the message is left.
        overlay?.rectLoadingSpin.SetActive(false);
        overlay?.ShowWithAutoHide(FailureText, MessageSeconds);
    }

    public void SetContent(string text) => _txtContent.Text = text;

    public void ShowWithAutoHide(string text, float duration)
    {
        SetContent(text);
        // Runs in real time, so a halted game clock doesn't hold the message up, and is tied to
        // this overlay so that it doesn't outlive it.
        Tweens.Delay(duration, Hide).InRealTime().BoundTo(this);
    }
}
