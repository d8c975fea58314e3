namespace Jigsaw.Tests.Desktop;

[Outside]
public sealed class FullDiskWindowTests
{
    [Fact]
    public void On_a_disk_that_fills_up_the_player_is_told_the_files_stay_and_quitting_ends_cleanly()
    {
        using var desktop = new VirtualDesktop();
        using var disk = SmallDisk.Mount(desktop.DataDir);

        // The log's last page may have room left for what follows, and this one never has.
        string logs = Directory.CreateDirectory(Path.Combine(desktop.DataDir, "logs")).FullName;
        File.CreateSymbolicLink(Path.Combine(logs, "jigsaw.log"), "/dev/full");
        using var game = RunningProgram.Ours("jigsaw", ["--verbose", "--data-dir", desktop.DataDir], desktop.Display);
        var chart = new TutorialChart();
        HashSet<TutorialChart.Place> filled = [];
        var (from, to) = PlayThroughTests.NextHint(desktop, chart, filled);

        disk.Fill();
        var before = disk.Files();
        while (filled.Add(to))
        {
            PlayThroughTests.FollowTheHand(desktop, from, to.LetGo);
            if (filled.Count < chart.Moves)
                (from, to) = PlayThroughTests.NextHint(desktop, chart, filled);
        }
        game.Expect("Progress can't be saved");

        desktop.CloseWindow();
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(before, disk.Files());
    }

    /// <summary>A file system of a few megabytes of memory, mounted on a folder for the test's time.</summary>
    private sealed class SmallDisk : IDisposable
    {
        private const string FillerName = "filler";

        private readonly string folder;

        private SmallDisk(string folder) => this.folder = folder;

        /// <summary>Skips the test where the system does not let it mount one.</summary>
        public static SmallDisk Mount(string folder)
        {
            Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.UserName == "root", "Needs to mount a disk.");
            Directory.CreateDirectory(folder);
            using var mount = new RunningProgram("mount", ["-t", "tmpfs", "-o", "size=2m", "tmpfs", folder]);
            Assert.SkipUnless(mount.WaitForExit() == 0, $"Cannot mount a disk: {string.Join('\n', mount.Errors)}");
            return new SmallDisk(folder);
        }

        /// <summary>Writes until the disk refuses.</summary>
        public void Fill()
        {
            using var filler = File.OpenWrite(Path.Combine(folder, FillerName));
            var block = new byte[4096];
            try
            {
                while (true)
                {
                    filler.Write(block);
                    filler.Flush();
                }
            }
            catch (IOException) { }
        }

        /// <summary>The texts of the files at the top of the folder, but for the data folder's lock and the filler.</summary>
        public Dictionary<string, string> Files() =>
            Directory
                .GetFiles(folder)
                .Select(Path.GetFileName)
                .Where(name => name is not (FillerName or ".lock"))
                .ToDictionary(name => name!, name => File.ReadAllText(Path.Combine(folder, name!)));

        public void Dispose()
        {
            using var unmount = new RunningProgram("umount", ["--lazy", folder]);
            unmount.WaitForExit();
        }
    }
}
