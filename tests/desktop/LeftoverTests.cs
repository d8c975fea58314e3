using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Jigsaw.Tests.Desktop;

/// <summary>Nothing that the game starts lives on after it, however it ends.</summary>
[Outside]
public sealed class LeftoverTests
{
    /// <summary>Long enough for a busy machine, and far shorter than a copy that is never ended.</summary>
    private static readonly TimeSpan AFewSeconds = TimeSpan.FromSeconds(5);

    // Without a session bus, the system's own library would start a launcher of its own for the display.
    private static readonly (string, string) NoSessionBus = ("DBUS_SESSION_BUS_ADDRESS", "none:");

    [Theory]
    [InlineData("KILL")]
    [InlineData("TERM")]
    public void A_game_stuck_on_a_display_that_never_answers_ends_with_everything_it_started(string signal)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Reads the processes from /proc.");
        using var display = SilentDisplay.Open();
        string folder = Path.Combine(Path.GetTempPath(), $"jigsaw-{Guid.NewGuid():N}");
        using var game = RunningProgram.Ours("jigsaw", ["--data-dir", folder], display.Name, NoSessionBus);
        var started = WaitForChildren(game);

        // The game and its copy both wait on the display by then.
        RunningProgram.WaitUntil(() => display.Connections >= 2, () => "Nothing asked the display to answer.");

        game.Signal(signal);

        game.WaitForExit();
        Assert.True(
            SpinWait.SpinUntil(() => !started.Any(IsAlive), AFewSeconds),
            $"Still running after the game ended: {string.Join(", ", started.Where(IsAlive))}"
        );
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void A_copy_that_never_answers_is_ended_when_the_game_stops_waiting_for_it()
    {
        using var desktop = new VirtualDesktop();
        using var game = RunningProgram.Ours(
            "jigsaw",
            ["--verbose", "--data-dir", desktop.DataDir],
            desktop.Display,
            NoSessionBus
        );
        var copy = Assert.Single(WaitForChildren(game));

        // Stopped between its start and its own program, it would keep the game waiting for the start to finish.
        RunningProgram.WaitUntil(() => ThreadsOf(copy.Pid) > 1, () => $"The copy {copy} never began.");
        using (var stop = new RunningProgram("kill", ["-STOP", $"{copy.Pid}"]))
            Assert.Equal(0, stop.WaitForExit());

        game.Expect("[Window] Drawing with");

        RunningProgram.WaitUntil(() => !IsAlive(copy), () => $"The copy {copy} still runs beside the game.");
    }

    [Fact]
    public void A_game_killed_where_no_session_bus_is_named_leaves_nothing_on_its_display()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Reads the processes from /proc.");
        using var desktop = new VirtualDesktop();
        using var game = RunningProgram.Ours(
            "jigsaw",
            ["--verbose", "--data-dir", desktop.DataDir],
            desktop.Display,
            ("DBUS_SESSION_BUS_ADDRESS", null!)
        );
        game.Expect("First frame");
        long since = Read(game.Id)!.Start;

        game.Signal("KILL");

        game.WaitForExit();

        // A process that a library starts may leave the game's family, but it takes the game's display with it.
        Assert.True(
            SpinWait.SpinUntil(() => StartedOn(desktop.Display, since).Count == 0, AFewSeconds),
            $"Still running after the game ended: {string.Join(", ", StartedOn(desktop.Display, since))}"
        );
    }

    /// <summary>The processes started no earlier than the given moment whose display is the one named.</summary>
    private static List<string> StartedOn(string display, long since) =>
        [
            .. Processes()
                .Where(entry => entry.Start >= since && IsAlive((entry.Pid, entry.Start)))
                .Where(entry => EnvironmentOf(entry.Pid).Contains($"DISPLAY={display}"))
                .Select(entry => $"{entry.Pid} {CommandOf(entry.Pid)}"),
        ];

    private static string[] EnvironmentOf(int pid) => ReadWords($"/proc/{pid}/environ");

    private static string CommandOf(int pid) => string.Join(' ', ReadWords($"/proc/{pid}/cmdline"));

    private static string[] ReadWords(string path)
    {
        try
        {
            return File.ReadAllText(path).Split('\0', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>What the game has started, once it has started something, with their own children.</summary>
    private static List<(int Pid, long Start)> WaitForChildren(RunningProgram game)
    {
        List<(int Pid, long Start)> found = [];
        RunningProgram.WaitUntil(() => (found = DescendantsOf(game.Id)).Count > 0, () => "The game started nothing.");
        return found;
    }

    private static List<(int Pid, long Start)> DescendantsOf(int ancestor)
    {
        var table = Processes().ToList();
        List<(int Pid, long Start)> found = [];
        var parents = new Queue<int>([ancestor]);
        while (parents.TryDequeue(out int parent))
            foreach (var child in table.Where(entry => entry.Parent == parent))
            {
                found.Add((child.Pid, child.Start));
                parents.Enqueue(child.Pid);
            }
        return found;
    }

    private static IEnumerable<Entry> Processes() =>
        Directory
            .EnumerateDirectories("/proc")
            .Select(path => int.TryParse(Path.GetFileName(path), out int pid) ? Read(pid) : null)
            .OfType<Entry>();

    /// <summary>Running, or stopped: anything but gone or a zombie, and not a later process that has taken its id.</summary>
    private static bool IsAlive((int Pid, long Start) process) =>
        Read(process.Pid) is { State: not ('Z' or 'X') } entry && entry.Start == process.Start;

    private static int ThreadsOf(int pid) =>
        File.ReadLines($"/proc/{pid}/status")
            .Where(line => line.StartsWith("Threads:"))
            .Select(line => int.Parse(line["Threads:".Length..]))
            .Single();

    private static Entry? Read(int pid)
    {
        string line;
        try
        {
            line = File.ReadAllText($"/proc/{pid}/stat");
        }
        catch (IOException)
        {
            return null;
        }

        // The name in parentheses may hold spaces; the fields after it are the state, the parent, and at 20 on, the start.
        string[] fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
        return new Entry(pid, fields[0][0], int.Parse(fields[1]), long.Parse(fields[19]));
    }

    private sealed record Entry(int Pid, char State, int Parent, long Start);

    /// <summary>An X display on loopback that takes connections and never says a word.</summary>
    private sealed class SilentDisplay : IDisposable
    {
        private readonly TcpListener listener;
        private readonly ConcurrentBag<Socket> connections = [];

        private SilentDisplay(TcpListener listener, int number)
        {
            this.listener = listener;
            Name = $"127.0.0.1:{number}";
            _ = KeepConnectionsAsync();
        }

        public string Name { get; }

        public int Connections => connections.Count;

        public static SilentDisplay Open()
        {
            for (int number = 100; ; number++)
            {
                var listener = new TcpListener(IPAddress.Loopback, 6000 + number);
                try
                {
                    listener.Start();
                    return new SilentDisplay(listener, number);
                }
                catch (SocketException) when (number < 200)
                {
                    listener.Dispose();
                }
            }
        }

        public void Dispose()
        {
            listener.Dispose();
            foreach (var connection in connections)
                connection.Dispose();
        }

        private async Task KeepConnectionsAsync()
        {
            try
            {
                while (true)
                    connections.Add(await listener.AcceptSocketAsync());
            }
            catch (Exception ended) when (ended is SocketException or ObjectDisposedException) { }
        }
    }
}
