/*
 * Checks when interstitial ads may show, what their callers are told, and how views and clicks are
 * counted. Most tests go through ShowsAfter, which moves the clock, asks for an ad and returns the
 * one answer. Its calls build on each other within a game: time adds up, and an ad that shows
 * starts a new wait. Forced ads go through ForceShowInterstitial instead, which skips the pacing.
 */
namespace Jigsaw.Tests.Services;

public class InterstitialTests
{
    private static readonly TestSetup Paced = new()
    {
        RemoteValues = new() { ["TimeWaitToShowInterstitial"] = 90, ["WaitingTimeForFirstInters"] = 30 },
    };

    [Fact]
    public void The_first_delay_holds_on_the_first_run_and_the_spacing_after_every_ad()
    {
        using var game = TestGame.Start(1, Paced);
        // The waits add up: 28 seconds is short of the first delay of 30, and 2 more reach it.
        // After the ad, 89 is short of the spacing of 90, and 2 more pass it.
        Assert.False(ShowsAfter(game, 28));
        Assert.True(ShowsAfter(game, 2));
        Assert.False(ShowsAfter(game, 89));
        Assert.True(ShowsAfter(game, 2));

        // The rewarded video comes 80 seconds after the last ad. Had it not restarted the spacing,
        // the next request would come at 80 + 89 = 169 seconds and show.
        game.Clock.Advance(TimeSpan.FromSeconds(80));
        AdsManager.ShowRewardBasedVideo(null, "UseHintSelect", false);
        game.Step(4);
        Assert.False(ShowsAfter(game, 89));
        Assert.True(ShowsAfter(game, 2));
    }

    [Fact]
    public void A_later_run_waits_no_less_than_the_shipped_first_delay()
    {
        using var game = TestGame.Start(1, Paced).Restart();

        // The fetched first delay is still 30, yet 295 seconds is refused, so on a later run the
        // longer shipped delay wins.
        Assert.False(ShowsAfter(game, 295));
        Assert.True(ShowsAfter(game, 5));
    }

    [Fact]
    public void Each_of_two_overlapping_requests_gets_its_own_answer_once()
    {
        using var game = TestGame.Start(1).AllowInterstitial();
        game.Ads.Outcome = AdOutcome.StaysOpen;
        List<string> answers = [];

        AdsManager.ShowInterstitial(shown => answers.Add($"first {shown}"), "WinGame");
        game.Ads.Request(AdKind.Interstitial);
        AdsManager.ForceShowInterstitial(shown => answers.Add($"second {shown}"), "ads_ing_ame");
        Assert.Empty(answers);
        game.Ads.Close();
        game.Run(1);

        // Sorted, because the order of the two answers is left open. A request answered twice
        // would lengthen the list and fail.
        Assert.Equal(["first True", "second False"], answers.Order());
    }

    [Fact]
    public void A_failed_display_answers_false_and_the_next_ad_still_shows()
    {
        using var game = TestGame.Start(1);
        game.Ads.Outcome = AdOutcome.FailsToDisplay;
        // 400 seconds is long enough for an ad to show, as the second half proves, so this False
        // comes from the failed display.
        Assert.False(ShowsAfter(game, 400));

        game.Ads.Outcome = AdOutcome.Watched;
        Assert.True(ShowsAfter(game, 400));
    }

    [Fact]
    public void A_forced_ad_ignores_the_pacing_and_is_neither_a_view_nor_an_interruption()
    {
        using var game = TestGame.Start(1);

        AdsManager.ForceShowInterstitial(null, "ads_ing_ame");
        game.Step(2);

        Assert.Equal(["ads_ing_ame"], game.Ads.Shown);
        Assert.False(AdsManager.IsInterruptToShowAds);
        Assert.Equal(0, Prefs.GetInt("AD_VIEW"));
        Assert.Empty(game.Analytics.Events);
    }

    [Fact]
    public void Views_and_clicks_are_counted_over_restarts_and_logged_at_their_milestones()
    {
        using var game = TestGame.Start(1);
        // Odd rounds click an interstitial and even ones a rewarded ad, three of each. The restart
        // after round 2 means that ad_click_3 appears only if the stored count carries on from 2.
        for (int ad = 1; ad <= 6; ad++)
        {
            Assert.True(ShowsAfter(game, 400));
            game.Ads.Report(ad % 2 == 0 ? AdKind.Rewarded : AdKind.Interstitial, AdEvent.Clicked);
            game.Step();
            if (ad == 2)
                game.Restart();
        }

        var names = game.Analytics.Names.ToList();
        Assert.Equal(["ad_click_3", "ad_view_5", "ad_click_5"], names.Where(name => name.StartsWith("ad_")));
        Assert.Equal(6, names.Count(name => name == "ADS_INTERSTITIAL_SHOW"));
        Assert.Equal(3, names.Count(name => name == "ADS_REWARD_CLICK"));
    }

    /// <summary>
    /// Assert.Single makes each use also check that the callback ran exactly once within three
    /// steps. A true result means an ad was shown, so the spacing starts again for the next call.
    /// </summary>
    private static bool ShowsAfter(TestGame game, int seconds)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        List<bool> answers = [];
        AdsManager.ShowInterstitial(answers.Add, "PlayGame");
        game.Step(3);
        return Assert.Single(answers);
    }
}
