/*
 * Runs the game with RealServices, so that the local ad, analytics and attribution services take
 * the place of the scripted ones. The tests click through FullScreenAd and BannerAd as a player
 * would and read the results from callbacks, scene objects and the JSON-lines files on disk.
 * StartWithAdsLoaded provides the common starting point, and the file test needs only an empty
 * game.
 */
using System.Text.Json;
using Jigsaw.Local;

namespace Jigsaw.Tests.StandIns;

public class StandInTests
{
    [Fact]
    public void An_interstitial_pauses_the_game_and_can_be_closed_after_two_seconds()
    {
        using var game = StartWithAdsLoaded().AllowInterstitial();
        List<bool> answers = [];

        AdsManager.ShowInterstitial(answers.Add, "WinGame");
        game.Run(1.9f);
        Assert.True(game.Runtime.IsPaused);
        // No close button at 1.9 seconds, but one at 2.1.
        Assert.Null(CloseButton());
        // The first click lands on the ad itself and gives the click event below; only the second
        // closes it.
        game.Run(0.2f).Click(new Vector2(600, 1100)).Click(CloseButton()!).Step(2);

        Assert.False(game.Runtime.IsPaused);
        Assert.Equal([true], answers);
        Assert.True(AdsManager.IsInterstitialLoaded());
        Assert.Equal(
            ["ADS_INTERSTITIAL_SHOW", "ad_revenue_sdk", "ADS_INTERSTITIAL_CLICK"],
            Field(AnalyticsFile.Name, "event")
        );
        Assert.Equal(["0"], Field(AttributionFile.Name, "revenue"));
    }

    [Fact]
    public void A_full_screen_ad_shows_its_picture_from_its_first_frame()
    {
        using var game = StartWithAdsLoaded().AllowInterstitial();
        var stage = game.Runtime.Stage;
        // Draws one frame before the ad exists, so the picture found in the next one belongs to
        // the ad's first frame.
        stage.Prepare();

        AdsManager.ShowInterstitial(null, "WinGame");
        game.Step();
        stage.Prepare();
        var picture = Scene
            .Find<FullScreenAd>()!
            .Object.GetAllInChildren<Image>()
            .Single(image => image.Sprite?.Texture is Picture);
        Assert.Contains(stage.Drawn.ToArray(), command => command.Owner == picture);

        // Another picture, for a click on this one, is ready too.
        game.Click(picture.Object);
        stage.Prepare();
        Assert.Contains(stage.Drawn.ToArray(), command => command.Owner == picture);
    }

    [Theory]
    [InlineData(4.5f, false)]
    [InlineData(5.2f, true)]
    public void A_rewarded_ad_pays_only_when_watched_to_the_end(float watched, bool earned)
    {
        using var game = StartWithAdsLoaded();
        List<bool> answers = [];

        AdsManager.ShowRewardBasedVideo(answers.Add, "UseHintSelect", false);
        // The button is there at 4.5 seconds too, so an early close is possible but earns nothing.
        // The reward falls due between 4.5 and 5.2 seconds.
        game.Run(watched).Click(CloseButton()!).Step(2);

        Assert.Equal([earned], answers);
        Assert.True(AdsManager.IsRewardBasedVideoLoaded());
    }

    [Fact]
    public void The_banner_shows_while_it_is_both_wanted_and_loaded()
    {
        // The steps build on each other. A banner that is loaded but not wanted stays hidden; a
        // second show adds no second banner; destroying unloads it but leaves it wanted, so the
        // next request alone brings it back.
        using var game = StartWithAdsLoaded();
        (Action Change, int Banners)[] steps =
        [
            (AdsManager.RequestBanner, 0),
            (AdsManager.ShowBanner, 1),
            (AdsManager.ShowBanner, 1),
            (AdsManager.DestroyBanner, 0),
            (AdsManager.RequestBanner, 1),
            (AdsManager.HideBanner, 0),
        ];
        foreach (var (change, banners) in steps)
        {
            change();
            game.Run(0.3f);
            Assert.Equal(banners, Scene.FindAll<BannerAd>().Count);
        }
    }

    [Fact]
    public void A_report_file_stays_bounded_and_keeps_the_newest_lines()
    {
        using var game = TestGame.Empty();
        var file = new JsonLinesFile("reports/test", maxBytes: 500);

        for (int number = 1; number <= 100; number++)
            file.Append(new { number });

        // A hundred lines of at least 13 bytes each, such as {"number":1} and its line break,
        // exceed 1,300 bytes, so old lines must have been dropped. The sum covers the whole folder
        // and may reach twice maxBytes.
        Assert.InRange(
            Directory.GetFiles(DataFolder.PathOf("reports")).Sum(path => new FileInfo(path).Length),
            500,
            1000
        );
        Assert.Equal("100", Field("reports/test", "number").Last());
    }

    /// <summary>
    /// 5.1 seconds is just past the first ad requests, which start at five.
    /// </summary>
    private static TestGame StartWithAdsLoaded() => TestGame.Start(1, new() { RealServices = true }).Run(5.1f);

    /// <summary>
    /// Needs an open full-screen ad, or Find returns null and the call throws. A null result means
    /// that the ad is open but has no close button yet.
    /// </summary>
    private static Button? CloseButton() =>
        Scene.Find<FullScreenAd>()!.Object.GetAllInChildren<Button>().Find(button => button.Object.Name == "Close");

    /// <summary>
    /// Reads the file only when the result is enumerated. Each line must be JSON with the named
    /// property, since GetProperty throws if it is missing.
    /// </summary>
    private static IEnumerable<string> Field(string file, string name) =>
        File.ReadLines(DataFolder.PathOf(file)).Select(line => JsonElement.Parse(line).GetProperty(name).ToString());
}
