/// <summary>Gets a day's picture for a player who is waiting to play it.</summary>
public static class DailyPicture
{
    /// <summary>
    /// Calls <paramref name="ready"/> at once when <paramref name="find"/> has the picture, else after a download behind
    /// the loading overlay. A failed download shows its message and calls nothing.
    /// </summary>
    public static void Ensure(DateTime date, Func<Sprite?> find, Action<Sprite> ready)
    {
        if (find() is { } cached)
        {
            ready(cached);
            return;
        }
        LoadingOverlay.ShowDownloading();
        Brisel.get().load(GameDefines.GetPathDailyImage(date)).withEndAction(() => Finish(find(), ready)).start();
    }

    /// <summary>Takes the loading overlay away after a download, or turns it into the failure message.</summary>
    public static void Finish(Sprite? picture, Action<Sprite> ready)
    {
        if (picture is null)
        {
            LoadingOverlay.ShowFailure();
            return;
        }
        DialogManager.Instance.HideDialog<LoadingOverlay>();
        ready(picture);
    }
}
