namespace Pellam;

/// <summary>
/// The documents' files. A file that could not be read in full is never written over before it is kept aside.
/// </summary>
internal static class SaveFiles
{
    private const int PlacesNamed = 8;

    // Files to keep aside before they are first written again. One that could not be read at all is moved, as the game
    // holds nothing of it. One that lost a value is copied, since until the new file is in place the old one is all
    // there is on the disk of what was read from it.
    private static readonly PerRun<HashSet<string>> unreadable = new(() => []);
    private static readonly PerRun<HashSet<string>> lostValues = new(() => []);

    public static T? Load<T>()
        where T : UserData
    {
        string name = typeof(T).Name;
        try
        {
            if (DataFolder.Read(name) is not { } bytes)
                return null;
            var document = SaveFormat.Read<T>(bytes, out var dropped);
            if (dropped.Count > 0)
                NoteDropped(name, dropped);
            return document;
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            Log.Error($"The save file {name} cannot be read: {error.Message}");
            unreadable.Value.Add(name);
            return null;
        }
    }

    /// <summary>
    /// A failure is logged and leaves the old file whole. The next save of any document tries again, since the disk
    /// may have room by then.
    /// </summary>
    public static void Write(UserData document)
    {
        if (!TryWrite(document) || UnsavedProgress.Documents.Count == 0)
            return;
        foreach (var turnedAway in UnsavedProgress.Documents.ToList())
            if (!TryWrite(turnedAway))
                return;
    }

    private static bool TryWrite(UserData document)
    {
        string name = document.GetType().Name;
        try
        {
            KeepAsideIfDamaged(name);
            DataFolder.Write(name, SaveFormat.Write(document));
            UnsavedProgress.Saved(document);
            return true;
        }
        catch (IOException error)
        {
            Log.Error($"The save file {name} cannot be written: {error.Message}");
            UnsavedProgress.Failed(document);
            return false;
        }
        catch (FormatException error)
        {
            Log.Error($"The save file {name} cannot be written: {error.Message}");
            return false;
        }
    }

    private static void NoteDropped(string name, IReadOnlyList<string> dropped)
    {
        string more = dropped.Count > PlacesNamed ? $" and {dropped.Count - PlacesNamed} more" : "";
        Log.Warning(
            $"The save file {name} has values that cannot be read, which keep their defaults: "
                + $"{string.Join(", ", dropped.Take(PlacesNamed))}{more}. A copy is kept before it is written again."
        );
        lostValues.Value.Add(name);
    }

    private static void KeepAsideIfDamaged(string name)
    {
        if (unreadable.Value.Contains(name) && DataFolder.Exists(name))
            Log.Warning($"The save file {name} was set aside as {DataFolder.MoveAside(name)}.");
        else if (lostValues.Value.Contains(name) && DataFolder.Exists(name))
            Log.Warning(
                $"The save file {name} was copied to {DataFolder.CopyAside(name)} before it was written again."
            );
        unreadable.Value.Remove(name);
        lostValues.Value.Remove(name);
    }
}
