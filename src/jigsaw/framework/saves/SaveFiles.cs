namespace Pellam;

/// <summary>The documents' files. A file that could not be read is never written over, only moved aside.</summary>
internal static class SaveFiles
{
    private static readonly PerRun<HashSet<string>> unreadable = new(() => []);

    public static T? Load<T>()
        where T : UserData
    {
        string name = typeof(T).Name;
        try
        {
            return DataFolder.Read(name) is { } bytes ? SaveFormat.Read<T>(bytes) : null;
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            Log.Error($"The save file {name} cannot be read: {error.Message}");
            unreadable.Value.Add(name);
            return null;
        }
    }

    /// <summary>A failure is logged and leaves the old file whole; the next save tries again.</summary>
    public static void Write(UserData document)
    {
        string name = document.GetType().Name;
        try
        {
            if (unreadable.Value.Contains(name) && DataFolder.Exists(name))
                Log.Warning($"The save file {name} was set aside as {DataFolder.MoveAside(name)}.");
            unreadable.Value.Remove(name);
            DataFolder.Write(name, SaveFormat.Write(document));
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            Log.Error($"The save file {name} cannot be written: {error.Message}");
        }
    }
}
