/*
 * Provides each new runtime with storage, a device, a browser, haptics, a network and embedded
 * assets, and keeps what the game does to them in lists. The constructor calls PlaceFiles once,
 * while Launch calls ProvideSurroundings for every runtime before the game begins. Kill copies the
 * data folder with FilesOfData, quits, and hands the copy to PutBack, which undoes whatever
 * quitting wrote.
 */
using System.Reflection;

namespace Jigsaw.Tools;

// What a real host would provide. All of it outlasts a restart.
public sealed partial class TestGame
{
    /// <summary>The data folder: a temporary one, removed at the end, unless the set-up names another.</summary>
    public Storage Storage =>
        field ??= new Storage(Setup.DataFolder ?? Directory.CreateTempSubdirectory("jigsaw-").FullName);

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>The names of the clips played, in order.</summary>
    public List<string> Sounds { get; } = [];
    public List<HapticPattern> Vibrations { get; } = [];
    public List<string> OpenedAddresses { get; } = [];

    /// <summary>Sends this run's further requests to the handler.</summary>
    public TestGame UseNetwork(HttpMessageHandler handler)
    {
        // Reachability is passed as a function, not as a value, so that the network can see a
        // later change of Online.
        Runtime.Provide(new Network(handler, () => Reachability));
        return this;
    }

    private void PlaceFiles()
    {
        foreach (var (name, bytes) in Setup.Files)
            Storage.Write(name, bytes);
    }

    private void ProvideSurroundings()
    {
        Runtime.Provide(Storage);
        Runtime.Provide<IDevice>(new Device());
        Runtime.Provide(new Browser(address => OpenedAddresses.Add(address.AbsoluteUri)));
        Runtime.Provide(new HapticDevice(Vibrations.Add));
        // Install replaces this network with Origin unless real services are asked for. An empty
        // game keeps it, so there a request fails unless the set-up names a handler.
        UseNetwork(Setup.Network ?? new ScriptedWeb(_ => throw new HttpRequestException("There is no network.")));
        Mixer.Current.Played += source => Sounds.Add(source.Clip!.Name);
        Assets.AddEmbedded(Assembly.Load("Jigsaw.Game"));
    }

    private Dictionary<string, byte[]> FilesOfData() =>
        Directory
            .GetFiles(Storage.Root, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes);

    private void PutBack(Dictionary<string, byte[]> files)
    {
        // Files that appeared after the copy was taken go first; the second loop then restores
        // those that were deleted or changed, and leaves identical ones untouched.
        foreach (string path in Directory.GetFiles(Storage.Root, "*", SearchOption.AllDirectories))
            if (!files.ContainsKey(path))
                File.Delete(path);
        foreach (var (path, bytes) in files)
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
                File.WriteAllBytes(path, bytes);
    }

    private void RemoveTemporaryData()
    {
        if (Setup.DataFolder is not null)
            return;
        // A worker may still be using the folder, so its work has to end before the folder is
        // deleted.
        FinishBackgroundWork();
        if (Directory.Exists(Storage.Root))
            Directory.Delete(Storage.Root, recursive: true);
    }
}
