namespace Pellam;

/// <summary>
/// The documents whose latest save failed. The player is told when saving stops working, and told again only once
/// every one of them has been saved and then another fails: a disk that stays full gets one message, not one a drop.
/// </summary>
internal static class UnsavedProgress
{
    public const string Message = "Progress can't be saved. Is the disk full?";

    /// <summary>A folder in the place of a document's file stays in the way, however much room the disk has.</summary>
    public static string FolderInTheWay(string name) =>
        $"Progress can't be saved: {name} in the data folder is a folder, not a file.";

    private static readonly PerRun<State> state = new(() => new());

    public static IReadOnlyCollection<UserData> Documents => state.Value.Unsaved.Values;

    public static void Failed(UserData document)
    {
        state.Value.Unsaved[document.GetType().Name] = document;
        // A save can come while a scene is being built or left, when nothing can show.
        if (!state.Value.Told)
            Runtime.Current.Post(Tell);
    }

    public static void Saved(UserData document)
    {
        if (!state.Value.Unsaved.Remove(document.GetType().Name) || state.Value.Unsaved.Count > 0)
            return;
        state.Value.Told = false;
        Log.Info("Progress is saved again.");
    }

    // Before the game's scene there is nowhere to say it, and the next failure tries again.
    private static void Tell()
    {
        if (state.Value.Told || state.Value.Unsaved.Count == 0 || Scene.Find<DialogManager>() is null)
            return;
        state.Value.Told = true;
        string message = state.Value.Unsaved.Keys.FirstOrDefault(DataFolder.IsFolder) is { } name
            ? FolderInTheWay(name)
            : Message;
        NoInternetPopup.ShowText(message);
        Log.Info($"The player is told: {message}");
    }

    private sealed class State
    {
        public Dictionary<string, UserData> Unsaved { get; } = [];
        public bool Told { get; set; }
    }
}
