/*
 * Checks how long the startup scene holds before the game scene loads, and what may prolong it: a
 * slow fetch, an open consent form or a form that does not load. The tests start with Boots =
 * false and run game time themselves, comparing Scene.Name on either side of a limit. Services are
 * swapped with Runtime.Provide before the first frame runs, so that start-up uses the replacement.
 * FaultyConsent plays a consent service that fails at one chosen step.
 */
using Jigsaw.App;
using Jigsaw.Local;

namespace Jigsaw.Tests.Services;

public class StartupTests
{
    private static readonly TestSetup Unbooted = new() { Boots = false };
    /// <summary>
    /// The with expression copies Unbooted, so this setup also leaves start-up to the test and
    /// differs only in asking for consent.
    /// </summary>
    private static readonly TestSetup Asking = Unbooted with { Deployment = new() { AsksConsent = true } };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_scene_loads_just_after_two_seconds_online_or_not(bool online)
    {
        using var game = TestGame.Start(1, Unbooted with { Online = online });

        game.Run(1.9f);
        Assert.True(TestGame.Shows("Jigsaw"));
        Assert.Equal(StartupScene.Name, Scene.Name);

        game.Run(0.2f);
        Assert.Equal(GameScene.Name, Scene.Name);
        Assert.Null(BootLoader.Ins);
        // The boot loader goes with the startup scene, but these two must survive the change of
        // scene.
        Assert.True(ConsentManager.I.IsAlive && ATTController.I.IsAlive);
        Assert.False(SplashAdCallback.IsEnable);
        game.Run(2);
        Assert.True(SplashAdCallback.IsEnable);
    }

    [Fact]
    public void A_slow_fetch_holds_the_start_three_seconds_more_and_still_sets_the_pacing()
    {
        // Completed by hand further down, which lets the test place the answer after the game
        // scene has loaded.
        var answer = new TaskCompletionSource<HttpResponseMessage>();
        using var game = TestGame.Start(
            1,
            Unbooted with
            {
                Deployment = new() { RemoteValues = "https://values.test/" },
                Network = new ScriptedWeb((_, cancelled) => answer.Task.WaitAsync(cancelled)),
            }
        );
        game.WaitsForWorkers = false;

        // The normal two seconds plus three more for the fetch make five, so 4.9 is still waiting
        // and 5.2 is through.
        game.Run(4.9f);
        Assert.Equal(StartupScene.Name, Scene.Name);
        game.Run(0.3f);
        Assert.Equal(GameScene.Name, Scene.Name);

        answer.SetResult(ScriptedWeb.Answer("""{"TimeWaitToShowInterstitial": 45}"""u8.ToArray()));
        game.WaitsForWorkers = true;
        game.Step();
        Assert.Equal(45, AdsManager.InterstitialShowingDelay);
    }

    [Theory]
    [InlineData("Allow", 1)]
    [InlineData("No, thanks", 0)]
    public void The_consent_form_holds_the_start_until_answered_and_is_asked_once(string answer, int stored)
    {
        using var game = TestGame.Start(1, Asking with { RealServices = true });
        // 20 seconds is far beyond the limit for a slow fetch, so only the unanswered form can be
        // holding the start.
        game.Run(20);
        Assert.Equal(StartupScene.Name, Scene.Name);

        game.Click(answer).Step(2);
        Assert.Equal(GameScene.Name, Scene.Name);
        // The fallback of -1 tells a stored refusal, 0, from no stored answer.
        Assert.Equal(stored, Prefs.GetInt("GDPR_STATE", -1));
        Assert.False(TestGame.Shows(answer));

        game.Restart().Run(2.2f);
        Assert.Equal(GameScene.Name, Scene.Name);
        // The event is a probe: the analytics file appears only if the stored answer allowed it,
        // here in the run after the one that asked.
        AnalyticsController.LogEvent("rate_click");
        Assert.Equal(stored == 1, DataFolder.Exists(AnalyticsFile.Name));
    }

    [Theory]
    [InlineData("update fails")]
    [InlineData("load fails")]
    [InlineData("show fails")]
    [InlineData("reload fails")]
    public void A_broken_consent_service_does_not_hold_the_start(string fault)
    {
        using var game = TestGame.Start(1, Unbooted);
        game.Runtime.Provide<IConsentService>(new FaultyConsent(fault));

        game.Run(2.2f);

        Assert.Equal(GameScene.Name, Scene.Name);
    }

    [Fact]
    public void A_form_that_is_slow_to_load_holds_the_start_until_the_tracking_prompt_is_accepted()
    {
        using var game = TestGame.Start(1, Unbooted);
        game.Runtime.Provide<IConsentService>(new FaultyConsent("load hangs"));
        game.Run(10);
        Assert.Equal(StartupScene.Name, Scene.Name);

        // The prompt is opened by hand. Since the form never answers, accepting the prompt is what
        // releases the start.
        ATTController.I!.PopupAskingShowNative.SetActive(true);
        game.Click("Allow").Step();

        Assert.Equal(GameScene.Name, Scene.Name);
        Assert.True(ATTController.I.UsedToShowATTNative());
    }

    /// <summary>
    /// Serves as both the service and its form, so LoadForm can hand over this object itself.
    /// Callbacks run at once, inside the call. The fault text names the one step that reports an
    /// error; a text that matches no step, such as "load hangs", makes ErrorIf return null
    /// throughout.
    /// </summary>
    private sealed class FaultyConsent(string fault) : IConsentService, IConsentForm
    {
        private int loads;

        public ConsentStatus Status => ConsentStatus.Required;
        public bool IsFormAvailable => true;
        public bool AnswersOnGameThread { get; set; }

        public void Update(ConsentRequest request, Action<string?> done) => done(ErrorIf("update fails"));

        public void LoadForm(Action<IConsentForm?, string?> done)
        {
            // The first load checks for "load fails" and later ones for "reload fails", so with
            // "reload fails" the first form arrives without error and only the next load fails.
            // The form is passed even along with an error.
            if (fault != "load hangs")
                done(this, ErrorIf(++loads == 1 ? "load fails" : "reload fails"));
        }

        public void Show(Action<string?> dismissed) => dismissed(ErrorIf("show fails"));

        public void Reset() => loads = 0;

        private string? ErrorIf(string step) => fault == step ? step : null;
    }
}
