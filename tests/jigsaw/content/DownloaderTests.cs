/*
 * Checks the downloaders that fetch numbered slots of content one after another up to a limit,
 * keep them on disk and resume later: JSON bundles in zips, single pictures, and the file handler
 * that reports progress. The web serves the dictionary below by the last segment of the address,
 * and a name missing from it fails. Tests start a download, run the clock and compare contents and
 * request counts; reopening a downloader, often after a restart, shows what was really stored.
 */
using System.IO.Compression;
using System.Text;
using PellamCore;

namespace Jigsaw.Tests.Content;

public sealed class DownloaderTests
{
    private const string Root = "https://bundles.test/";

    private readonly Dictionary<string, byte[]> served = new()
    {
        ["a"] = Zip("""{"Text":"A"}"""),
        ["b"] = Zip("""{"Text":"B"}"""),
        ["c"] = Zip("""{"Text":"C"}"""),
        ["not a zip"] = "<html>"u8.ToArray(),
        ["no assets"] = Zip(),
        ["another kind"] = Zip("[1, 2]"),
        ["0.png"] = TestPictures.Png(1, 1),
        ["1.png"] = TestPictures.Png(2, 1),
    };
    private readonly ScriptedWeb web;

    public DownloaderTests() =>
        web = new(address => served.GetValueOrDefault(Uri.UnescapeDataString(address.Segments[^1])));

    [Fact]
    public void Bundles_come_up_to_the_limit_and_later_runs_fetch_only_new_versions()
    {
        using var game = Start();
        var books = Open();
        books.DownloadBundle([At("a"), At("b"), At("c")], maxDownload: 2);
        game.Run(1);
        Assert.Equal("AB", Texts(books));
        books.UpdateMaxDownload(3);
        game.Run(1);
        Assert.Equal("ABC", Texts(books));

        game.Restart();
        books = Open();
        // Read before any download is asked for, so these texts come from storage.
        Assert.Equal("ABC", Texts(books));
        books.DownloadBundle([At("a"), At("a", version: 2), At("c")], maxDownload: 3);
        game.Run(1);
        Assert.Equal("AAC", Texts(books));
        // Three requests in the first run and one in the second: only the middle slot changed its
        // version, and the other two are kept.
        Assert.Equal(4, web.Requests.Count);
        Assert.False(books._isDownloadingData);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("not a zip")]
    [InlineData("no assets")]
    [InlineData("another kind")]
    public void A_bad_new_version_leaves_the_stored_bundle_as_it_was(string name)
    {
        using var game = Start();
        var books = Open();
        books.DownloadBundle([At("a")], maxDownload: 1);
        game.Run(1);
        // The four names fail at different steps: no answer, no archive, an archive without
        // entries, and JSON of the wrong shape. None may replace version 1 or leave the
        // downloading flag set.
        books.DownloadBundle([At(name, version: 2)], maxDownload: 1);
        game.Run(1);
        Assert.Equal(("A", false), (Texts(books), books._isDownloadingData));

        game.Restart();
        Assert.Equal(("A", 1), (Texts(Open()), Open().GetAssetBundleVersion(0)));
        // A second match would be a leftover of the failed update.
        Assert.Single(Directory.GetFiles(game.Storage.Root, "books*"));
    }

    [Fact]
    public void A_chain_that_stopped_at_a_slot_without_address_can_go_on()
    {
        using var game = Start();
        var books = Open();
        BundleConfig second = new();
        books.DownloadBundle([At("a"), second], maxDownload: 2);
        game.Run(1);
        // The same object the downloader was given is changed, and UpdateMaxDownload passes no
        // configuration, so the chain must read the address when it reaches the slot.
        second.Url = Root + "b";
        books.UpdateMaxDownload(2);
        game.Run(1);
        Assert.Equal("AB", Texts(books));
    }

    [Fact]
    public void Pictures_come_in_order_and_go_on_after_a_failure()
    {
        using var game = Start();
        var pictures = new AssetImageDownloader();
        // The root lacks its final slash and the limit exceeds the number of pictures; neither may
        // upset the addresses or lead to a request for a fourth picture.
        pictures.DownloadBundle("HTTPS://Bundles.Test", numData: 3, maxDownload: 9);
        game.Run(1);
        Assert.Throws<FileNotFoundException>(() => pictures.GetTexture(2));

        served["2.png"] = TestPictures.Png(3, 1);
        pictures.UpdateMaxDownload(9);
        game.Run(1);
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 3).Select(number => pictures.GetTexture(number).Width));
        // Pictures 0 and 1 once and picture 2 twice, so those already stored are not fetched
        // again.
        Assert.Equal(4, web.Requests.Count);
        Assert.True(File.Exists(AssetImageDownloader.filePath + Md5.Name("2.png")));
    }

    [Theory]
    [InlineData(null, 0, 0f, 0)]
    [InlineData(1000, 500, 0.5f, 1000)]
    [InlineData(1000, 1200, 1f, 1200)]
    public void The_file_handler_tells_its_progress(int? declared, int received, float progress, int length)
    {
        using var game = Start();
        using var handler = new DownloadHandlerFileCustom("new/file", 64, FileShare.ReadWrite);
        if (declared is { } bytes)
            handler.ReceiveContentLength(bytes);
        // Receiving nothing answers false, yet the file must still exist afterwards with a length
        // of 0.
        Assert.Equal(received > 0, handler.ReceiveData(new byte[received], received));
        handler.CompleteContent();
        Assert.Equal((progress, length), (handler.GetProgress(), handler.contentLength));
        Assert.Equal(received, game.Storage.Read("new/file")!.Length);
    }

    private static BundleConfig At(string name, int version = 1) => new() { Url = Root + name, Version = version };

    private static AssetBundleDownloader<Page> Open()
    {
        var downloader = new AssetBundleDownloader<Page>();
        downloader.Init("books");
        return downloader;
    }

    private static string Texts(AssetBundleDownloader<Page> books) =>
        string.Concat(Enumerable.Range(0, books.GetNumData()).Select(slot => books.GetData(slot)!.Text));

    private static byte[] Zip(params string[] assets)
    {
        using var file = new MemoryStream();
        // The archive must be closed before ToArray, because its directory is written only on
        // disposal; the memory stream can still be read after that. Entries are closed one by one,
        // since only one can be open for writing at a time.
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
            foreach (var (number, json) in assets.Index())
            {
                using var entry = archive.CreateEntry($"{number}.json").Open();
                entry.Write(Encoding.UTF8.GetBytes(json));
            }
        return file.ToArray();
    }

    private TestGame Start() => TestGame.Empty(new() { Network = web });

    private sealed class Page
    {
        public string Text = "";
    }
}
