/*
 * Checks what reaches the scripted services when events, ad revenue, the address lookup and push
 * messages pass through the game's static entry points. Each test starts its own TestGame, calls
 * classes such as AnalyticsController, then reads what game.Analytics recorded. Two tests also
 * restart or set up stored preferences, because lifetime revenue and the last known address
 * outlive a run. The push test reaches its service through Runtime, so it too needs a started
 * game.
 */
using System.Text;
using Jigsaw.Local;
using Ombrel.Analytics;

namespace Jigsaw.Tests.Services;

public class AnalyticsTests
{
    private const string Key = "Secret123456789";

    [Theory]
    [InlineData(DependencyStatus.Available)]
    [InlineData(DependencyStatus.Unavailable)]
    public void Early_events_wait_for_the_service_and_then_go_once_in_order(DependencyStatus status)
    {
        // Boots = false leaves start-up to FinishBoot, so the next three calls fall in the time
        // before the service is ready.
        using var game = TestGame.Start(1, new() { Boots = false });
        game.Analytics.Dependencies = status;
        AnalyticsController.LogEvent("one");
        AnalyticsController.LogEventParams("two", new Parameter("level", 3));
        AnalyticsController.LogCrashEvent("early");
        game.FinishBoot();

        AnalyticsService.Track("three", new() { ["a"] = 1.5f, ["b"] = true });
        AnalyticsController.LogEvent("four");
        AnalyticsController.LogCrashEvent("late");

        bool isUp = status == DependencyStatus.Available;
        Assert.Equal(
            isUp ? ["one", "two level=3", "three a=1.5 b=True", "four"] : [],
            game.Analytics.Events.Select(each => $"{each}")
        );
        // Unlike the events, the crash line "early" is not kept for later: just "late" arrives,
        // even when the service is up.
        Assert.Equal(isUp ? ["late"] : [], game.Analytics.CrashLog);
        Assert.True(game.Analytics.ReportsUncaughtAsFatal);
    }

    [Fact]
    public void Revenue_adds_up_and_only_full_screen_ads_carry_a_placement()
    {
        using var game = TestGame.Start(4);
        AdsManager.LastLocationShowAds = "WinGame";

        // 0.0025 in micros is 0.0025 * 1,000,000 = 2500. The expected lifetime sum is a float
        // widened to double, so its printed digits differ from those of 0.0025.
        game.Ads.Pay(new("INTER", 0.0025) { NetworkName = "net", AdUnitIdentifier = "id" });
        // A null report must add neither an event nor revenue, or the banner would not be at index
        // 1 below.
        game.Ads.Pay(null);
        game.Ads.Pay(new("BANNER", 0.5));
        game.Step();

        var (interstitial, banner) = (game.Analytics.Events[0], game.Analytics.Events[1]);
        Assert.Equal(
            "ad_revenue_sdk mediation_type=scripted ad_unit=INTER ad_network=net instance_id= precision= "
                + "AdUnitIdentifier=id Placement= valuemicros=2500 value=0.0025 currency=USD level=5 level_mode=Home "
                + FormattableString.Invariant($"lifetime_revenue={(double)0.0025f} param_placement=WinGame"),
            interstitial.ToString()
        );
        Assert.Null(banner["param_placement"]);
        Assert.Equal(
            ["WinGame", null],
            game.Analytics.Revenue.Select(report => report.Parameters.GetValueOrDefault("placement"))
        );
        // 0.0025 + 0.5 = 0.5025 has to come back from storage; the tolerance allows for float
        // rounding.
        game.Restart();
        Assert.Equal(0.5025f, AnalyticsController.GetLifeTimeRevenue(), 1e-6f);
    }

    [Theory]
    [InlineData("""{"query":"2001:db8::7"}""", "2001:db8::7")]
    [InlineData("""{"message":"invalid key Secret123456789"}""", "192.0.2.1")]
    [InlineData("""{"query":"Secret123456789"}""", "192.0.2.1")]
    [InlineData("<html>", "192.0.2.1")]
    [InlineData(null, "192.0.2.1")]
    public void The_lookup_falls_back_on_the_stored_address_and_never_logs_its_key(string? answer, string expected)
    {
        // The exception text holds the key on purpose, so logging it unchanged would fail the last
        // assertion.
        var service = new ScriptedWeb(address =>
            answer is null ? throw new HttpRequestException($"Refused: {Key}") : Encoding.UTF8.GetBytes(answer)
        );
        var setup = new TestSetup
        {
            Deployment = new() { Lookup = new("https://ip.test/", Key) },
            Network = service,
            BeforeBoot = _ => Prefs.SetString("current_ip", "192.0.2.1"),
        };
        using var game = TestGame.Start(1, setup);

        AnalyticsService.Track("probe");

        Assert.Equal($"https://ip.test/json?key={Key}", Assert.Single(service.Requests).AbsoluteUri);
        Assert.Equal(expected, game.Analytics.Events[^1]["ip"]);
        Assert.Equal(expected, Prefs.GetString("current_ip"));
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(Key));
    }

    [Fact]
    public void Push_messages_are_passed_on_only_after_Init()
    {
        using var game = TestGame.Start(1);
        var push = (LocalPush)Runtime.Get<IPushService>();
        List<string> heard = [];
        PushMessaging.EventOnTokenReceived += heard.Add;
        PushMessaging.EventOnMessageReceived += message => heard.Add(message.From);

        // Both handlers are already subscribed here, so it is the missing Init that keeps "early"
        // from them.
        push.DeliverToken("early");
        PushMessaging.I!.Init();
        push.DeliverToken("token");
        push.Deliver(new("server", new Dictionary<string, string>()));

        Assert.Equal(["token", "server"], heard);
        Assert.Equal("token", PushMessaging.MessagingToken);
    }
}
