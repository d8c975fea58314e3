/*
 * Checks the life of a picture request, from the chained calls that describe it, through download
 * or cache, to the fade and the end action. The web is scripted: it answers with whatever the
 * field served holds when the request arrives, and a null there makes the download fail.
 * StartNoting turns the callbacks into a list, so a test can compare which outcomes came and in
 * what order. A request does its work as the game runs, so a test starts it, runs the clock and
 * then looks at targets, storage and the web's request count.
 */
using Jigsaw.Content;
using static Jigsaw.Tests.Content.TestPictures;

namespace Jigsaw.Tests.Content;

public sealed class BriselTests
{
    private const string Address = "https://pictures.test/a.png";

    private static readonly string[] Arrived = ["downloaded", "end"];
    private static readonly string[] Failed = ["Loading image file has been failed.", "end"];

    private readonly ScriptedWeb web;
    private byte[]? served = Good;

    public BriselTests() => web = new(_ => served);

    [Fact]
    public void Requests_for_one_picture_share_a_download_and_later_ones_hit_the_cache()
    {
        using var game = Start();
        var (first, second) = (NewTarget(), NewTarget());
        List<int> order = [];
        Brisel.get().load(Address).into(first).withDownloadedAction(() => order.Add(1)).start();
        // Started before any frame has run, so it finds the first download still pending and joins
        // it.
        Brisel.get().load(Address).into(second).withDownloadedAction(() => order.Add(2)).start();
        game.Run(2);

        Assert.Equal([1, 2], order);
        Assert.Equal((40, 56), (first.Sprite!.Texture.Width, first.Sprite.Texture.Height));
        Assert.Same(first.Sprite.Texture, second.Sprite!.Texture);
        Assert.Same(first.Sprite.Texture, Brisel.GetSprite(Address)!.Texture);
        Assert.Empty(Scene.FindAll<Brisel>());

        game.Restart();
        // The outcomes are complete without a Run in between: a stored picture arrives and ends
        // within start itself. The single web request below covers both sessions.
        Assert.Equal(Arrived, Brisel.get().load(Address).StartNoting());
        Assert.Single(web.Requests);
    }

    [Theory]
    [InlineData("https://one.test/", "abc", "900150983CD24FB0D6963F7D28E17F72")]
    [InlineData("https://two.test/", "abc", "900150983CD24FB0D6963F7D28E17F72")]
    [InlineData("HTTPS://One.Test:443/a b.png", "", "092FBC0B3EDC03C81873E596B9AE4648")]
    public void A_file_is_named_by_its_path_or_else_its_normalised_address(string root, string path, string name)
    {
        using var game = Start();
        Brisel.get().load(root, path).start();
        game.Run(0.1f);
        Assert.Equal(Good, game.Storage.Read($"image/{name}"));
    }

    [Theory]
    [InlineData("abc", true)]
    [InlineData("https://one.test/a%20b.png", true)]
    [InlineData("HTTPS://One.Test:443/a b.png", false)]
    public void A_synchronous_read_takes_its_key_as_given(string key, bool found)
    {
        using var game = Start();
        game.Storage.Write($"image/{PictureStore.NameOf(PictureStore.Normalise(key) ?? key)}", Good);
        var sprite = key.Contains("://") ? Brisel.GetSprite(key) : Brisel.GetSpritePath(key);
        Assert.Equal(found, sprite is not null);
        Assert.Empty(web.Requests);
    }

    [Theory]
    [InlineData(null, "Url has not been set. Use 'load' funtion to set image url.")]
    [InlineData("pictures/a.png", "Url is not correct.")]
    [InlineData("file:///etc/passwd", "Url is not correct.")]
    public void Only_web_addresses_are_fetched(string? address, string message)
    {
        using var game = Start();
        var request = address is null ? Brisel.get() : Brisel.get().load(address);
        var outcomes = request.setCached(false).StartNoting();
        game.Run(1);
        // A rejected address still runs the end action, after the error, so callers can rely on
        // the end for their tidying up.
        Assert.Equal([message, "end"], outcomes);
        Assert.Empty(web.Requests);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failure_ends_those_who_joined_and_lets_a_retry_begin_in_the_end_action(bool diskIsFull)
    {
        using var game = Start();
        // The two cases fail at different steps, one for want of an answer and the other when good
        // bytes cannot be stored, yet must report the same outcomes.
        served = diskIsFull ? Good : null;
        game.Storage.RefusesWrite = _ => diskIsFull;
        List<string> retry = [];
        Brisel.get().load(Address).withEndAction(Retry).start();
        var joined = Brisel.get().load(Address).StartNoting();
        game.Run(1);
        // The retry asks for the same address while the failure is still being handed out. It must
        // begin a new download instead of joining the failed one, and the joined request must get
        // the failure, not the retry's success.
        Assert.Equal(Failed, joined);
        Assert.Equal(Arrived, retry);

        void Retry()
        {
            (served, game.Storage.RefusesWrite) = (Good, null);
            retry = Brisel.get().load(Address).StartNoting();
        }
    }

    [Fact]
    public void Requests_end_when_the_one_they_joined_is_detached_or_their_objects_are_destroyed()
    {
        using var game = Start();
        var (abandoned, doomed) = (NewTarget(), NewTarget());
        var first = Brisel.get().load(Address).into(abandoned);
        var firstOutcomes = first.StartNoting();
        var joined = Brisel.get().load(Address).into(doomed).StartNoting();
        // Clearing the callback and the target before destroying the request leaves only "end" to
        // be noted for it. The download itself must go on, because the joined request still
        // depends on it.
        first.withDownloadedAction(null).SetNullImage();
        first.Object.Destroy();
        game.Run(0.5f);
        // Destroying the target cuts the second request's display short; its end action must come
        // nevertheless.
        doomed.Object.Destroy();
        game.Run(2);

        Assert.Null(abandoned.Sprite);
        Assert.Equal(["end"], firstOutcomes);
        Assert.Equal(Arrived, joined);
    }

    [Fact]
    public void A_fade_ends_at_the_resting_alpha_even_when_begun_during_another()
    {
        using var game = Start();
        game.Storage.Write(CacheFile(Address), Good);
        var target = NewTarget().Also(image => image.Alpha = 0.5f);
        var first = Brisel.get().load(Address).into(target).StartNoting();
        game.Run(0.5f);
        // The fade climbs from 0 to the target's own alpha in about a second, so half a second
        // gives 0.5 × 0.5 = 0.25.
        Assert.Equal(0.25f, target.Alpha, 0.01f);
        Assert.Equal(["downloaded"], first);

        var second = Brisel.get().load(Address).into(target).StartNoting();
        game.Run(0.6f);
        // The second fade starts again from 0 and reaches 0.5 × 0.6 = 0.3. Had it taken the 0.25
        // it found as the resting alpha, it would show 0.15 here and stop at 0.25.
        Assert.Equal(0.3f, target.Alpha, 0.01f);
        game.Run(0.5f);
        Assert.Equal(0.5f, target.Alpha);
        Assert.All([first, second], outcomes => Assert.Equal(Arrived, outcomes));
    }

    [Fact]
    public void Placeholders_stand_in_on_every_kind_of_target()
    {
        using var game = Start();
        served = null;
        var (loading, failed) = (Texture.Painted(1, 1, _ => { }), Texture.Painted(2, 2, _ => { }));
        var (image, sprite, quad) = (NewTarget(), new SpriteRenderer().OnNewObject(), new QuadRenderer().OnNewObject());
        Brisel[] requests = [Brisel.get().into(image), Brisel.get().into(sprite), Brisel.get().into(quad)];
        var outcomes = requests
            .Select(it => it.load(Address).setLoadingPlaceholder(loading).setErrorPlaceholder(failed).StartNoting())
            .ToList();

        // No frame has run yet, so the loading placeholder must be set by start itself.
        Assert.All(Shown(), texture => Assert.Same(loading, texture));
        game.Run(2);
        Assert.All(Shown(), texture => Assert.Same(failed, texture));
        Assert.All(outcomes, noted => Assert.Equal(Failed, noted));

        // Evaluated anew at both calls, because the targets change in between. The quad has no
        // sprite and shows its texture through its material.
        Texture?[] Shown() => [image.Sprite?.Texture, sprite.Sprite?.Texture, quad.Material.MainTexture];
    }

    [Fact]
    public void A_damaged_cache_file_is_deleted_when_its_header_or_its_pixels_fail()
    {
        using var game = Start();
        game.Storage.Write(CacheFile("header"), "<html>"u8);
        game.Storage.Write(CacheFile("pixels"), Truncated);

        Assert.Null(Brisel.GetSpritePath("header"));
        Assert.False(game.Storage.Exists(CacheFile("header")));

        // The header is sound, so a sprite is handed out and the file stays. The damage shows only
        // when drawing the screenshot decodes the pixels, and that is when the file must go.
        NewTarget().Sprite = Brisel.GetSpritePath("pixels");
        Assert.True(game.Storage.Exists(CacheFile("pixels")));
        game.Step().Screenshot().Dispose();
        Assert.False(game.Storage.Exists(CacheFile("pixels")));
        Assert.Null(Brisel.GetSpritePath("pixels"));
    }

    [Fact]
    public void A_picture_can_be_drawn_after_its_file_is_gone()
    {
        using var game = Start();
        var target = NewTarget();
        Brisel.get().load(Address).into(target).setCached(false).start();
        game.Run(2);
        // Without caching no file is left to read again, so the target has to be drawn from what
        // the request kept in memory. The picture is plain white, hence the pixel checked below.
        Assert.Null(Brisel.GetSprite(Address));

        using var screen = game.Screenshot();
        Assert.Equal(SkiaSharp.SKColors.White, screen.GetPixel(screen.Width / 2, screen.Height / 2));
    }

    private TestGame Start() => TestGame.Empty(new() { Network = web });
}
