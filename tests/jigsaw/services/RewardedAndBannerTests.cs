/*
 * Checks rewarded videos, the connectivity check they depend on, and how banners and first ads are
 * requested over time. The tests set the scripted ad service's Outcome, HasFill and Online state,
 * call AdsManager or InternetConnectionWatcher, and let game time run so that callbacks arrive.
 * Rewarded requests first wait for the connectivity check, so their answers are read only after a
 * Run. Timing is tested by stopping just before and just after a limit.
 */
using Jigsaw.App;

namespace Jigsaw.Tests.Services;

public class RewardedAndBannerTests
{
    [Theory]
    [InlineData("watched", true, null)]
    [InlineData("closed early", false, null)]
    [InlineData("fails", false, null)]
    [InlineData("offline", false, "No internet")]
    [InlineData("no fill", false, "Ad is not available")]
    public void A_rewarded_request_is_answered_once_and_does_not_block_the_next(
        string how,
        bool earned,
        string? message
    )
    {
        using var game = TestGame.Start(1);
        (game.Online, game.Ads.HasFill) = (how != "offline", how != "no fill");
        // The offline and no-fill rows keep Watched, so nothing but the missing connection or ad
        // can make them fail.
        game.Ads.Outcome =
            how == "closed early" ? AdOutcome.ClosedEarly
            : how == "fails" ? AdOutcome.FailsToDisplay
            : AdOutcome.Watched;
        string? shown = null;
        // Only the offline and no-fill rows expect a text, although each request asks for error
        // messages: closing early or failing to display stays silent.
        AdsManager.OnShowMessage += (text, _) => shown = text;
        List<bool> answers = [];

        AdsManager.ShowRewardBasedVideo(answers.Add, "UseHintSelect", showErrorMessage: true);
        game.Run(0.2f);
        (game.Online, game.Ads.HasFill, game.Ads.Outcome) = (true, true, AdOutcome.Watched);
        // With every obstacle removed, this request must succeed. It would go unanswered if the
        // first one had left the manager marked as busy.
        AdsManager.ShowRewardBasedVideo(answers.Add, "UseHintFinal", showErrorMessage: true);
        game.Run(0.2f);

        Assert.Equal([earned, true], answers);
        Assert.Equal(message, shown);
    }

    [Fact]
    public void Requests_during_the_connectivity_check_or_the_video_are_ignored()
    {
        using var game = TestGame.Start(1);
        game.Ads.Outcome = AdOutcome.StaysOpen;
        List<int> answered = [];

        AdsManager.ShowRewardBasedVideo(_ => answered.Add(1), "UseHintSelect", false);
        // This request comes before any frame has passed, while the first still waits for its
        // check. The third is made once the open video has paused the game.
        AdsManager.ShowRewardBasedVideo(_ => answered.Add(2), "UseHintFinal", false);
        game.RunUntil(() => game.Runtime.IsPaused);
        AdsManager.ShowRewardBasedVideo(_ => answered.Add(3), "UseHintFinal", false);
        game.Ads.Close();
        game.Run(1);

        // An ignored request gets no answer at all, not even false, so callers must not wait for
        // one.
        Assert.Equal([1], answered);
        Assert.Equal(["UseHintSelect"], game.Ads.Shown);
    }

    [Fact]
    public void A_probe_that_never_answers_counts_as_offline_after_ten_seconds()
    {
        // The inner task never completes; WaitAsync ends it only when the caller cancels, so the
        // result depends on the watcher's own time limit.
        var silent = new ScriptedWeb(
            (_, cancelled) => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancelled)
        );
        using var game = TestGame.Start(
            1,
            new()
            {
                Deployment = new() { Probe = "https://probe.test/" },
                Network = silent,
            }
        );
        var watcher = InternetConnectionWatcher.Instance;
        List<string> heard = [];
        watcher.onNoConnection += () => heard.Add("lost");
        // Lets game time pass while the probe is still pending. It is switched back on before the
        // step that has to collect the cancelled result.
        game.WaitsForWorkers = false;

        watcher.CheckInternet(online => heard.Add($"{online}"));
        game.Run(9.9f);
        Assert.Empty(heard);
        // 9.9 + 0.2 = 10.1 seconds, just past the limit of ten.
        game.Clock.Advance(TimeSpan.FromSeconds(0.2));
        game.WaitsForWorkers = true;
        game.Step().Online = false;
        // With the game marked offline, this check answers False without a second probe, and
        // "lost" is not raised again because the connection was already down.
        watcher.CheckInternet(online => heard.Add($"{online}"));

        Assert.Equal(["lost", "False", "False"], heard);
        Assert.Single(silent.Requests);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Focus_regained_offline_drops_the_banner_once_and_checks_again(bool comesBack)
    {
        // Six seconds take the game past the first ad loads at five, and clearing Requested below
        // leaves only what the regained focus causes.
        using var game = TestGame.Start(1).Run(6);
        AdsManager.ShowBanner();
        game.Ads.Requested.Clear();
        List<bool> results = [];
        AdsReloadInterrupt.OnCompleteCheckInternet += results.Add;

        game.Online = false;
        game.Runtime.SetFocus(false);
        game.Runtime.SetFocus(true);
        // The second check reports between 3.5 and 4.5 seconds after focus returns. The connection
        // changes just before that, so the result shows the new state.
        game.Run(3.5f).Online = comesBack;
        Assert.Empty(results);
        game.Run(1);

        Assert.Equal([comesBack], results);
        Assert.Equal(1, game.Ads.BannersDestroyed);
        Assert.Equal(comesBack ? [AdKind.Banner] : [], game.Ads.Requested);
        Assert.Equal(comesBack, game.Ads.ShowsBanner);
    }

    [Fact]
    public void The_first_ads_are_tried_after_five_seconds_and_then_at_growing_intervals()
    {
        using var game = TestGame.Start(1);
        (game.Ads.IsInitialised, game.Ads.HasFill) = (false, false);

        // The service becomes ready at 8.5 seconds, but nothing is requested by 10.7 and
        // everything by 11.3. Readiness alone starts no request; it waits for the next scheduled
        // try.
        game.Run(8.5f).Ads.IsInitialised = true;
        game.Run(2.2f);
        Assert.Empty(game.Ads.Requested);
        game.Run(0.6f);

        Assert.Equal([AdKind.Rewarded, AdKind.Interstitial, AdKind.Banner], game.Ads.Requested);
    }

    [Fact]
    public void Ad_kinds_that_are_switched_off_never_reach_the_service()
    {
        var noAds = new Deployment
        {
            BannerAds = false,
            InterstitialAds = false,
            RewardedAds = false,
        };
        using var game = TestGame.Start(1, new() { Deployment = noAds }).AllowInterstitial();
        List<bool> answers = [];

        AdsManager.ShowBanner();
        AdsManager.ShowInterstitial(answers.Add, "PlayGame");
        AdsManager.ShowRewardBasedVideo(answers.Add, "UseHintSelect", false);
        game.Run(0.2f);

        // A switched-off kind still answers its caller with false, so game code waiting on the
        // callback goes on.
        Assert.Equal([false, false], answers);
        Assert.Empty(game.Ads.Shown);
        Assert.False(game.Ads.ShowsBanner);
    }
}
