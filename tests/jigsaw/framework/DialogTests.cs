/*
 * Drives the dialog and screen managers through a test game, with small private dialogs standing
 * for the different lifetimes. The constructor registers settings that list the templates and then
 * adds the manager to a canvas. Tests show dialogs through the manager, click them to hide them,
 * and run frames to let sequences, destruction and delays finish. The calls list records callbacks
 * in the order they run.
 */
namespace Jigsaw.Tests.Framework;

public sealed class DialogTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly SceneObject canvas = Scene.Add(new SceneObject().With(new Canvas()));
    private readonly DialogManager dialogs;
    private readonly List<string> calls = [];

    public DialogTests()
    {
        // Only listed types can be made. Unlisted is left out, so that ShowDialog can be seen to
        // return null for it.
        Assets.Register(SDialogSettings.AssetPath, () =>
            new SDialogSettings { _dialogBases = [Look<Plain>(), Look<Moving>(), Look<Fleeting>()] }
        );
        dialogs = canvas.Add(new DialogManager { _dialogContainer = canvas });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dialog_is_made_once_and_runs_its_hide_callbacks_once_in_order()
    {
        var dialog = dialogs.ShowDialog<Plain>("why")!;
        Assert.Same(dialog, dialogs.ShowDialog<Plain>());
        Assert.Equal("why", dialog.Parameter);
        dialog.actionShowNextDialog = () => calls.Add("next");
        dialog.actionOnHideOne = () => calls.Add("one");
        // The inner callback is added while the hide callbacks are already running, yet it must
        // run in that same hide: "list" comes before "one" in the result. Held over to the second
        // hide, it would come last.
        dialog.ListActionOnHide_Add(() => dialog.ListActionOnHide_Add(() => calls.Add("list")));

        game.Click(dialog);
        // A second round of showing and hiding proves that the callbacks were dropped after their
        // first run, since calls would otherwise hold more entries.
        dialog.Show();
        game.Click(dialog);

        Assert.Equal(["list", "one", "next"], calls);
        Assert.False(dialog.Object.IsActive);
        Assert.Null(dialog.Parameter);
        Assert.Null(dialogs.ShowDialog<Unlisted>());
    }

    [Fact]
    public void A_moving_dialog_takes_no_clicks_and_hides_once_however_often_it_is_asked()
    {
        var dialog = dialogs.ShowDialog<Moving>()!;
        Assert.False(TestGame.CanClick(dialog.Object));

        // Click and Hide both come right after the show. The dialog still counts as shown, because
        // its hide sequence takes 0.5 seconds, and one second later OnHideAction has run just
        // once.
        game.Click(dialog);
        dialog.Hide();
        Assert.True(dialogs.IsShowed<Moving>());
        game.Run(1);

        Assert.False(dialogs.IsShowed<Moving>());
        Assert.Equal(1, dialog.Hides);
    }

    [Fact]
    public void A_destroyed_or_forgotten_dialog_is_made_anew()
    {
        var fleeting = dialogs.ShowDialog<Fleeting>()!;
        fleeting.Hide();
        // This show falls in the same frame as the hide, before the step that completes the
        // destruction, so the manager must not hand back the dying dialog.
        var again = dialogs.ShowDialog<Fleeting>();
        game.Step();
        Assert.True(again.IsAlive && !fleeting.IsAlive);

        var plain = dialogs.ShowDialog<Plain>();
        // HideDialog returns the dialog and makes the manager forget it, so the next show builds
        // another.
        Assert.Same(plain, dialogs.HideDialog<Plain>());
        Assert.NotSame(plain, dialogs.ShowDialog<Plain>());
    }

    [Fact]
    public void The_stack_shows_the_last_added_first_and_each_after_the_one_before()
    {
        DialogBase[] added =
        [
            dialogs.AddToStack<Plain>()!,
            dialogs.AddToStack<Moving>()!,
            dialogs.AddToStack<Fleeting>()!,
        ];
        dialogs.ActionOnEndStackDialog = () => calls.Add("end");
        dialogs.ShowDialogsInStack();

        // Last in, first out: Fleeting, Moving, Plain. Each pass demands a single dialog in the
        // scene and no call yet, which proves that the end action waits until the last one is
        // hidden.
        foreach (var dialog in Enumerable.Reverse(added))
        {
            Assert.Empty(calls);
            Assert.Same(dialog, Assert.Single(Scene.FindAll<DialogBase>()));
            game.Click(dialog).RunUntil(() => !dialog.IsShowed);
        }

        Assert.Equal(["end"], calls);
        // The bracketed number counts what is left once the shown dialog is taken off: Moving and
        // Plain make 2.
        Assert.Contains(game.Logged, entry => entry.Message == "[stack](2) show: Fleeting\n1. Moving\n2. Plain\n");
    }

    [Fact]
    public void One_screen_shows_at_a_time_and_the_current_one_stays_hidden_after_hiding_all()
    {
        Assets.Register(SUISetting.AssetPath, () =>
            new SUISetting { _uiScreenBase = [new Template<Home>(_ => new()), new Template<Play>(_ => new())] }
        );
        var screens = canvas.Add(new UIManager { _uiContain = canvas });
        Assert.False(screens.GetUiScreen<Play>()!.IsVisible());

        screens.ShowUiScreen<Home>();
        screens.ShowUiScreen<Play>();
        Assert.IsType<Play>(Assert.Single(Scene.FindAll<UIScreenBase>()));

        screens.HideAllActivedUiScreen();
        // Play is still the current screen after everything was hidden, so asking for it again
        // shows nothing.
        screens.ShowUiScreen<Play>();
        Assert.Empty(Scene.FindAll<UIScreenBase>());
        // Both screens were made once and are kept as hidden children, not destroyed.
        Assert.Equal(2, canvas.Children.Count);
    }

    [Fact]
    public void Showing_can_wait_for_a_trigger_and_hiding_for_an_animation()
    {
        bool isDue = false;
        dialogs.StartRoutine(dialogs.IEShowDialog<Plain>(() => isDue, extraDelay: 0.5f));
        game.Run(1);
        // The extra delay counts from the trigger, not from the start of the routine. A second has
        // already passed here, yet the dialog is missing 0.4 seconds later and present after 0.6.
        isDue = true;
        game.Run(0.4f);
        Assert.False(dialogs.IsShowed<Plain>());
        game.Run(0.2f);

        var dialog = dialogs.GetDialog<Plain>()!;
        var animator = dialog.Object.Add(new Animator().Define("Close", () => dialog.canvasGroup.TweenAlpha(0, 0.3f)));
        dialog.HideWithAnim();
        // The "Close" state fades for 0.3 seconds, and the dialog counts as shown until it ends:
        // still at 0.25, no longer at 0.35.
        game.Run(0.25f);
        Assert.Equal((true, "Close"), (dialog.IsShowed, animator.State));
        game.Run(0.1f);
        Assert.False(dialog.IsShowed);
    }

    /// <summary>
    /// Builds a dialog whose body is a button that hides it, so game.Click on the dialog closes it.
    /// </summary>
    private static Template<T> Look<T>()
        where T : DialogBase, new() =>
        new(dialog =>
            new Button().OnNewObject().Also(b => b.Clicked += dialog.Hide).Sized(400).With(new Group()).Object
        );

    private sealed class Plain : DialogBase;

    private sealed class Unlisted : DialogBase;

    private sealed class Fleeting : DialogBase
    {
        public override void Setup() => ListActionOnHide_Add(Destroy);
    }

    private sealed class Moving : DialogBase
    {
        public int Hides { get; private set; }

        /// <summary>
        /// Both sequences are created paused, so that neither runs before the dialog is shown or
        /// hidden.
        /// </summary>
        public override void Setup() =>
            (seqShow, seqHide) = (new Sequence().Interval(0.5f).Paused(), new Sequence().Interval(0.5f).Paused());

        public override void OnHideAction()
        {
            base.OnHideAction();
            Hides++;
        }
    }

    private sealed class Home : UIScreenBase;

    private sealed class Play : UIScreenBase;
}
