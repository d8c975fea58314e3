/*
 * Plays whole games up to a gem claim and checks what the stage draws, or where things stand,
 * while the gems fly into the balance. Claim maps a place name to the steps that lead to its offer
 * and returns the open dialog, by way of WatchForGems or ClaimOffer, which both end in Shown. Two
 * tests then step the game, prepare the stage and read stage.Drawn frame by frame until the dialog
 * dies. The third waits for the dialog to start and compares screen rectangles once.
 */
namespace Jigsaw.Tests.Game;

/// <summary>While a reward's gems fly, the dialog's counting balance is the one count a player follows.</summary>
public class GemBalanceTests
{
    public static TheoryData<string> Places => ["home free gems", "daily gift", "book page", "level result"];

    /// <summary>
    /// These strings are keys into the switch in Claim, so a place added here needs a case there
    /// too.
    /// </summary>
    public static TheoryData<string> PlacesWithACounter => ["home free gems", "daily gift", "book page", "reward kept"];

    [Theory]
    [MemberData(nameof(PlacesWithACounter))]
    public void No_frame_shows_two_gem_counts_that_differ_while_the_gems_fly(string place)
    {
        using var game = TestGame.Start(4);
        // A balance of 25 before the claim lets the check on the final sum prove that the gems
        // were really credited.
        UserProfileData.Ins.AddCoin(25);
        var dialog = Claim(game, place);
        var stage = game.Runtime.Stage;
        // Draw commands are matched to these two labels by their owner. The order matters:
        // counts[1] is the label outside the dialog, which is read again after the dialog has
        // gone.
        var counts = new[] { dialog.txtGem, Scene.Find<GemUI>()!.txtGem };

        var disagreeing = new List<string>();
        // The cap of 600 frames only stops a dialog that never closes from hanging the run; the
        // check that it is no longer alive then fails.
        for (int frame = 0; dialog.IsAlive && frame < 600; frame++)
        {
            game.Step();
            stage.Prepare();
            // A set of texts, so two labels that both say "25" count as one, while "27" beside
            // "25" gives two entries and records the frame. Labels drawn fully transparent are
            // left out.
            var shown = new HashSet<string>();
            foreach (var command in stage.Drawn)
                if (command.Color.A > 0 && Array.IndexOf(counts, command.Owner) >= 0)
                    shown.Add(((Label)command.Owner).Text);
            if (shown.Count > 1)
                disagreeing.Add($"frame {frame}: {string.Join(" and ", shown)}");
        }

        Assert.False(dialog.IsAlive);
        Assert.Empty(disagreeing);
        // Without this, a claim that paid nothing would pass, as both counts would agree on 25
        // throughout.
        Assert.True(UserProfileData.Ins.GetCoin() > 25);
        Assert.Equal($"{UserProfileData.Ins.GetCoin()}", counts[1].Text);
    }

    [Theory]
    [InlineData("home free gems")]
    [InlineData("level result")]
    public void The_amount_reaches_nothing_left_as_the_last_gem_lands_and_then_goes(string place)
    {
        using var game = TestGame.Start(4);
        var dialog = Claim(game, place);
        var stage = game.Runtime.Stage;

        var (whileFlying, framesShown) = (new List<int>(), 0);
        for (int frame = 0; dialog.IsAlive && frame < 600; frame++)
        {
            game.Step();
            stage.Prepare();
            // Set when any visible draw of the amount happens while its text is "+0"; the text
            // alone would not do, since the label may hold it without being drawn.
            bool isNoneLeftShown = false;
            foreach (var command in stage.Drawn)
                isNoneLeftShown |=
                    command.Owner == dialog.txtQuantity && command.Color.A > 0 && dialog.txtQuantity.Text == "+0";
            if (!isNoneLeftShown)
                continue;
            framesShown++;
            if (IsAnyGemFlying(dialog))
                whileFlying.Add(frame);
        }

        // This list is also empty if "+0" is never drawn, which is why the range below starts at
        // 1.
        Assert.Empty(whileFlying);
        // A fade, and the last frames of the count after the last gem has landed.
        Assert.InRange(framesShown, 1, 0.75f / TestGame.FrameSeconds);
    }

    // The gems fly beside the big gem, its glow and its rays, and each is gone as it lands.
    private static bool IsAnyGemFlying(GemDialog dialog) =>
        dialog
            ._bigGemIcon.Parent!.Children.Except([dialog._bigGemIcon, dialog.imgGlow.Object, dialog.imgRay.Object])
            .Any();

    [Theory]
    [MemberData(nameof(Places))]
    public void The_counting_balance_covers_no_button_and_stands_on_no_other_count(string place)
    {
        using var game = TestGame.Start(4);
        UserProfileData.Ins.AddCoin(25);
        var dialog = Claim(game, place);
        // Positions are measured once, when the dialog reports that it has started.
        game.RunUntil(() => dialog.started);

        var balance = dialog.labelGem.Object;
        var area = ScreenRect(balance);
        // Ancestors come nearest first, so this is the closest panel with an opaque ground. It
        // counts only if it belongs to the dialog and holds the whole balance; a balance that
        // sticks out is treated as having no panel.
        var panel = Ancestors(balance).FirstOrDefault(IsOpaqueGround);
        bool isOnItsPanel = panel is not null && panel.IsInside(dialog.Object) && ScreenRect(panel).Contains(area);

        // Gathers active buttons and labels with digits that overlap the balance, leaving out its
        // own parts. Things inside the dialog always count; things outside it count only when no
        // opaque panel hides them. What remains is turned into its text or name, so that a failure
        // says what was covered.
        var beneath = Scene
            .FindAll<Button>()
            .Select(button => button.Object)
            .Concat(Scene.FindAll<Label>().Where(ShowsACount).Select(label => label.Object))
            .Where(thing => thing.IsActive && !thing.IsInside(balance) && ScreenRect(thing).Overlaps(area))
            .Where(thing => thing.IsInside(dialog.Object) || !isOnItsPanel)
            .Select(thing => thing.Get<Label>()?.Text ?? thing.Name);
        Assert.Empty(beneath);
    }

    /// <summary>
    /// Expects a freshly started game with the home screen present, and returns with the dialog
    /// open, before its gems have been waited for.
    /// </summary>
    private static GemDialog Claim(TestGame game, string place)
    {
        var home = Scene.Find<MainUI>()!;
        switch (place)
        {
            case "home free gems":
                return WatchForGems(game.Run(2).Click(home.btnGems));
            case "daily gift":
                // The day must pass before the restart, since the daily offer is awaited in the
                // game that starts afterwards.
                game.Clock.Advance(TimeSpan.FromDays(1));
                game.Restart().RunUntil(() => TestGame.Shows("Daily Reward!"));
                return ClaimOffer(game);
            case "reward kept":
                // The game is killed while the claim still waits for an answer, so the offer taken
                // is the one that comes up afterwards.
                game.StartClassic(5).Solve().RunUntil(() => TestGame.Shows("Claim"));
                game.Kill().RunUntil(() => TestGame.Shows("Level Completed!"));
                return ClaimOffer(game);
            case "book page":
                game.Run(2).Click("Stories").Run(2).Click(Scene.Find<_JourneyCell>()!).Run(3);
                // Uses the gem button of the home screen found at the top, though a book's page is
                // open by now.
                return WatchForGems(game.Click(home.btnGems));
            default:
                // Serves "level result", and also any name that has no case of its own.
                game.StartClassic(5).Solve().RunUntil(() => TestGame.Shows("Claim"));
                return ClaimOffer(game);
        }
    }

    private static GemDialog WatchForGems(TestGame game) => Shown<FreeGemsDialog>(game.Run(1).Click("Watch"));

    private static GemDialog ClaimOffer(TestGame game) => Shown<GemRewardDialog>(game.Run(1).Click("Claim"));

    /// <summary>
    /// A missing dialog throws here with its type name, so a failed set-up is not mistaken for a
    /// failed check.
    /// </summary>
    private static GemDialog Shown<T>(TestGame game)
        where T : GemDialog => Scene.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name}.");

    /// <summary>
    /// Any digit makes a label a count: "+15" and "25" do, "Claim" does not.
    /// </summary>
    private static bool ShowsACount(Label label) => label.Alpha > 0 && label.Text.Any(char.IsAsciiDigit);

    // A panel hides what lies under it when it is filled, edge to edge, by a ground that lets nothing through.
    private static bool IsOpaqueGround(SceneObject panel) =>
        panel.Children.Any(child =>
            child.Get<Image>() is { Alpha: 1 } ground
            && child.Get<IgnoreLayout>() is not null
            && ScreenRect(child).Contains(ScreenRect(panel))
        );

    /// <summary>
    /// Yields the parent first and the root last, and leaves out the thing itself.
    /// </summary>
    private static IEnumerable<SceneObject> Ancestors(SceneObject thing)
    {
        for (var above = thing.Parent; above is not null; above = above.Parent)
            yield return above;
    }

    /// <summary>
    /// The two corners are sorted again after the conversion, because an axis may run the other way
    /// on the screen: corners landing on (10, 90) and (60, 40) give the rectangle from (10, 40) to
    /// (60, 90). The thing must stand under a canvas.
    /// </summary>
    private static Rect ScreenRect(SceneObject thing)
    {
        var (world, canvas) = (thing.WorldRect, thing.GetInParent<Canvas>()!);
        var (one, other) = (canvas.WorldToScreen(world.Min), canvas.WorldToScreen(world.Max));
        return Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));
    }
}
