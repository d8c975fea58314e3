/*
 * Checks that stored data survives bad names, unfinished writes, a refusing disk and damaged
 * files, and that plain objects keep their shape as JSON. Restarting the game drops what was only
 * in memory, which shows what really reached the files.
 */
using System.Text.Json;

namespace Jigsaw.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("../outside")]
    [InlineData("image/../../outside")]
    [InlineData("/outside")]
    [InlineData("")]
    public void Names_cannot_leave_the_folder(string name) =>
        Assert.Throws<ArgumentException>(() => DataFolder.Write(name, [1]));

    [Fact]
    public void An_unfinished_write_leaves_the_old_file_and_nothing_else()
    {
        DataFolder.Write("image/a", [1]);
        // Disposed without being finished, the write must drop its own partial file and leave the
        // old one alone.
        using (var abandoned = DataFolder.BeginWrite("image/a"))
            abandoned.Write([2]);
        Assert.Single(Directory.GetFiles(DataFolder.PathOf("image")));

        // A killed process disposes nothing, so its partial file stays until a sweep. The sweep
        // starts at the root and must reach into the folders below.
        File.WriteAllText(DataFolder.PathOf($"image/a.{Guid.NewGuid():N}.partial"), "left by a killed process");
        PendingFile.Sweep(DataFolder.Root);
        Assert.Single(Directory.GetFiles(DataFolder.PathOf("image")));
        Assert.Equal([1], DataFolder.Read("image/a"));
    }

    [Fact]
    public void Stored_settings_outlast_a_restart_a_full_disk_and_a_damaged_file()
    {
        Prefs.SetFloat("revenue", 0.0025f);
        game.Storage.RefusesWrite = _ => true;
        Prefs.SetInt("views", 3);
        Assert.Equal(3, Prefs.GetInt("views"));
        // Writes are still refused while the game restarts, so the 3 is lost and reads as the
        // default 0. The revenue was stored earlier and stays.
        game.Restart().Storage.RefusesWrite = null;
        Assert.Equal((0.0025f, 0), (Prefs.GetFloat("revenue"), Prefs.GetInt("views")));

        DataFolder.Write(Prefs.FileName, "{\"cut"u8);
        game.Restart();
        Assert.False(Prefs.Has("revenue"));
        // The damaged file is kept under another name while the settings start out empty.
        Assert.True(DataFolder.Exists("Prefs.corrupt"));
    }

    [Fact]
    public void Plain_objects_round_trip_and_keep_their_defaults()
    {
        // The text must come back letter for letter: days by name, a vector as a pair of numbers,
        // a subclass by its kind, and a private field that is marked as serialized.
        const string Json =
            """{"day":"Friday","cells":[[1,2]],"inner":{"kind":"Derived","day":"Monday","cells":[],"inner":null,"share":0.5},"share":0.1}""";
        Assert.Equal(Json, PlainJson.Write(PlainJson.Read<Sample>(Json)));
        Assert.Equal(0.5f, PlainJson.Read<Sample>("""{"unknown":1}""")!.Share);
    }

    /// <summary>
    /// In turn: a list for an object, an unknown day, a vector with one number, and an object for a
    /// number.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("""{"day":"Someday"}""")]
    [InlineData("""{"cells":[[1]]}""")]
    [InlineData("""{"share":{}}""")]
    public void A_misfit_is_one_kind_of_error(string json) =>
        Assert.ThrowsAny<JsonException>(() => PlainJson.Read<Sample>(json));

    private class Sample
    {
        public DayOfWeek day = DayOfWeek.Monday;
        public List<Vector2Int> cells = [];
        public Sample? inner = null;

        [Serialized]
        private readonly float share = 0.5f;

        public float Share => share;
    }

    /// <summary>
    /// It adds no members, so only the kind in the JSON tells it from its base.
    /// </summary>
    private sealed class Derived : Sample;
}
