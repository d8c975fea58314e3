namespace Pellam;

/// <summary>
/// The documents' files. A file that could not be read in full is never written over before a copy of it is kept.
/// </summary>
internal static class SaveFiles
{
    private const int PlacesNamed = 8;

    // Files to copy aside before they are first written again: those that could not be parsed, and those that lost a
    // value. A copy rather than a move, since until the new file is in place the old one is all there is on the disk.
    private static readonly PerRun<HashSet<string>> damaged = new(() => []);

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
            damaged.Value.Add(name);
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
        damaged.Value.Add(name);
    }

    private static void KeepAsideIfDamaged(string name)
    {
        if (!damaged.Value.Contains(name))
            return;
        if (DataFolder.Exists(name))
            Log.Warning($"The save file {name} was kept as it was as {DataFolder.CopyAside(name)}.");
        damaged.Value.Remove(name);
    }
}
