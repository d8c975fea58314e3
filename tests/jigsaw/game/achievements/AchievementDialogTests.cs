/*
 * Follows achievements from a win to the toasts, the full-screen notice and the list that show
 * them. Most tests start with a small list from Goals and raise a win directly; the first solves a
 * real level, and the last uses the shipped list. Earned goals wait in the manager's
 * achievementDialogStack, and closing or outlasting one toast brings the next. The checks read the
 * toasts on the scene through Toasts, and the drawn commands where visibility matters.
 */
using static Jigsaw.Tests.Achievements.Goals;

namespace Jigsaw.Tests.Achievements;

public sealed class AchievementDialogTests
{
    /// <summary>
    /// Lists the ids of the toasts now on the scene, so a comparison with ["a"] checks both which
    /// one is up and that it is alone.
    /// </summary>
    private static string[] Toasts => [.. Scene.FindAll<AchievedDialog1>().Select(toast => toast.ach!.id)];

    [Fact]
    public void A_real_win_toasts_its_achievements_one_at_a_time_over_the_other_dialogs()
    {
        using var game = Start(Single("a"), Single("b"));
        game.StartClassic(2).Solve().RunUntil(() => Toasts.Length > 0);
        // The description is not in view when the toast first appears; it has to follow within the
        // toast's time.
        Assert.False(TestGame.Shows("About a"));

        game.Run(3.9f);
        Assert.Equal(["a"], Toasts);
        Assert.True(TestGame.Shows("About a"));
        var toast = Scene.Find<AchievedDialog1>()!.Object;
        // Being the last child means being drawn on top only if there are others, so their
        // presence is checked first.
        Assert.True(toast.Parent!.Children.Count > 1);
        Assert.Same(toast, toast.Parent.Children[^1]);

        // By 7.9 s after the first toast, the second is up alone; 0.3 s later it has gone too, and
        // the queue is empty.
        game.Run(4);
        Assert.Equal(["b"], Toasts);
        game.Run(0.3f);
        Assert.Empty(Toasts);
        Assert.True(AchievementManager.instance.IsStackEmpty());
    }

    [Fact]
    public void The_toast_is_never_left_without_a_line_while_its_heading_makes_way()
    {
        using var game = Start(Single("a"));
        // A goal without conditions is met by any win, so an empty play is enough.
        Win(new());
        var toast = Scene.Find<AchievedDialog1>()!;
        var lines = new[] { toast.txtTitle2, toast.txtTitle, toast.txtDescription };
        var window = lines[0].Object.Parent!;
        var stage = game.Runtime.Stage;

        // From the moment the toast is in place to the moment it starts to leave, at least half of a line is in view.
        var blank = new List<int>();
        for (int frame = 1; frame <= 3.5f / TestGame.FrameSeconds; frame++)
        {
            game.Step();
            stage.Prepare();
            // Frames in which the toast is still fading in or already fading out are not judged.
            if (toast.groupPOPUP.Alpha < 1)
                continue;
            var shown = PixelRect(stage, window);
            bool isAnyLineShown = false;
            foreach (var command in stage.Drawn)
                isAnyLineShown |=
                    command.Color.A > 0
                    && Array.IndexOf(lines, command.Owner) >= 0
                    && command.Bounds.Intersect(shown).Height >= command.Bounds.Height / 2;
            if (!isAnyLineShown)
                blank.Add(frame);
        }
        Assert.Empty(blank);
    }

    [Fact]
    public void Closing_a_toast_brings_the_next_at_once_and_skips_none()
    {
        using var game = Start(Single("a"), Single("b"), Single("c"));
        Win(new());
        game.Click(Scene.Find<AchievedDialog1>()!.btnContinue);
        Assert.Equal(["b"], Toasts);

        var toast = Scene.Find<AchievedDialog1>()!;
        // The second call hits a toast that is already closed. If it moved the queue on again, "c"
        // would be lost.
        toast.Close();
        toast.Close();
        game.Step();
        Assert.Equal(["c"], Toasts);
    }

    [Fact]
    public void The_full_screen_notice_moves_the_queue_on_when_continued()
    {
        using var game = Start();
        // The stack is set by hand with the notice's own goal at its head, so continuing must drop
        // "a" and show "b" as a toast.
        AchievementManager.instance.achievementDialogStack = [Single("a"), Single("b")];
        DialogManager.Instance.ShowDialog<AchievedDialog>()!.SetupDialog(Single("a"));
        game.Click("Continue");
        Assert.Null(Scene.Find<AchievedDialog>());
        Assert.Equal(["b"], Toasts);
    }

    [Fact]
    public void The_list_reaches_every_shipped_achievement_and_greys_those_not_earned()
    {
        using var game = TestGame.Start(archivedLevel: 1);
        Win(new(LevelType.DAILY) { pieces = 15, timePlayed = 50 });
        // Lets the toasts of this win run out before the list is opened.
        game.RunUntil(AchievementManager.instance.IsStackEmpty);
        game.Click(UIManager.Instance.GetUiScreen<MainUI>()!.achievementButtons[0]).Run(2);
        var all = AchievementManager.instance.achievements;
        // Two goals are earned, so the share is 2 × 100 / count in whole numbers: 30 goals would
        // show 6%.
        Assert.True(TestGame.Shows($"{200 / all.Count}%"));

        // Keyed by title, so a row seen again after a drag only overwrites its entry. The keys
        // stay in the order of first sight, which is compared with the order of the goals.
        Dictionary<string, bool> isGrey = [];
        // Reads the rows in view, then drags, once for each goal, so the number of turns grows
        // with the list.
        for (int turn = 0; turn < all.Count; turn++, game.Drag(new(600, 500), new(600, 900)))
            foreach (var row in Scene.FindAll<AchievementCell>().Where(IsOnScreen))
                isGrey[row.txtTitle.Text] = row.imgIcon.Get<GreyFilter>()!.Enabled;
        Assert.Equal(all.Select(goal => goal.title), isGrey.Keys);
        Assert.Equal(["Steady Hand", "Seize the Day"], isGrey.Keys.Where(title => !isGrey[title]));

        game.Click(Scene.Find<AchievementDialog>()!.btnBack);
        // Inactive objects are searched too: the dialog must be gone, not just hidden.
        Assert.Empty(Scene.FindAll<AchievementDialog>(includeInactive: true));

        static bool IsOnScreen(AchievementCell row) => TestGame.ScreenPoint(row.Object).Y is > 0 and < 1744;
    }

    /// <summary>
    /// Goes from world to screen to pixel, then sorts the corners, as either step may turn an axis
    /// round.
    /// </summary>
    private static Rect PixelRect(Stage stage, SceneObject thing)
    {
        var (world, canvas) = (thing.WorldRect, thing.GetInParent<Canvas>()!);
        var (one, other) = (ToPixel(world.Min), ToPixel(world.Max));
        return Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));

        Vector2 ToPixel(Vector2 point) => stage.ScreenToPixel(canvas.WorldToScreen(point));
    }
}
