/*
 * Drives the shell of the home screen in a simulated game: its tabs, gem counter, daily gift,
 * daily card, quest rows and settings. A test opens a game at an archived level, acts through
 * clicks or by writing to UserProfileData, lets frames pass with Step or Run, and then reads live
 * UI objects or the text on screen. Shell, dialogs and profile are reached through static members,
 * so they stand for whichever game is running, and each test disposes its own. Restart and Kill
 * both begin a new run from what was stored, which is how the tests tell saved state from state in
 * memory.
 */
using static Jigsaw.Tests.Home.HomeScreen;

namespace Jigsaw.Tests.Home;

public sealed class HomeShellTests
{
    [Fact]
    public void Each_tab_shows_its_page_alone_and_the_gems_show_with_the_puzzles_and_the_stories()
    {
        using var game = Open(1);
        var bar = Shell._tabNavi;
        // The game opens on tab 0, so that tab comes last: it is then entered by a click like the
        // others. The same index has to fit both btnTabList and tabs.
        foreach (var (index, title) in new[] { (1, "Daily"), (2, "Stories"), (3, "Gallery"), (0, "Puzzles") })
        {
            game.Click(bar.btnTabList[index]).Step(2);
            // Assert.Single hands back the one active page, so two active pages fail here as well
            // as the wrong one.
            Assert.Equal(bar.tabs[index], Assert.Single(bar.tabs, page => page.IsActive));
            Assert.Equal(title, Shell._titleTxt.Text);
            Assert.Single(bar.btnTabList, tab => tab.Get<BtnTabNavi>()!._txtTitle.Alpha == 1);
            Assert.Equal(index is 0 or 2, Shell.btnGems.Object.IsActive);
        }

        var watch = Watch();
        game.Wheel(OnList, -5).Run(1);
        float scrolled = watch.Offset;
        // The loop above ended on tab 0, so this clicks the tab that is already open. The offsets
        // are compared without a tolerance: such a click may neither rebuild nor scroll the list.
        game.Click(bar.btnTabList[0]).Run(1);
        Assert.Equal(scrolled, watch.Offset);
    }

    // The home screen goes as a whole for a board and comes back under the cover, so pictures made ahead for its return
    // would only be held through the whole of the play.
    [Fact]
    public void A_board_holds_no_pictures_made_ahead_for_the_level_page()
    {
        using var game = Open(4, new() { RealPictures = true });
        game.StartClassic(5).Run(1);

        Assert.Equal(0, game.Runtime.Stage.Pictures.AwaitedBytes());
    }

    [Fact]
    public void The_cards_come_back_with_their_pictures_after_the_list_was_scrolled_far_away()
    {
        using var game = Open(4, new() { RealPictures = true });
        var stage = game.Runtime.Stage;
        stage.Resize(648, 1036);
        // Each host call runs one frame and then Prepare, in that order, so pictures prepared here
        // can count for a later frame at the earliest.
        game.Host = () =>
        {
            game.Runtime.Frame(TestGame.FrameSeconds);
            stage.Prepare();
        };

        // Far enough down the list for the pictures of its first levels to have made way for others.
        for (int fling = 0; fling < 6; fling++)
            game.Fling(OnList, OnList + new Vector2(0, 800), 0.1f).Run(1.5f);
        // Nothing runs after the last click, so the loop below starts looking directly after the
        // return, when a missing picture would show.
        game.Click(Shell._tabNavi.btnTabList[1]).Run(3).Click(Shell._tabNavi.btnTabList[0]);

        // Gaps are collected over ten frames and asserted once, so a failure lists each bare card
        // with its frame.
        var bare = new List<string>();
        for (int frame = 0; frame < 10; frame++)
        {
            // ToArray copies the commands of this frame at once, while the query over the copy
            // stays lazy and is run again for each card. Commands with zero alpha are dropped,
            // since a fully transparent picture is no picture to the player.
            var drawn = stage.Drawn.ToArray().Where(command => command.Color.A > 0).Select(command => command.Owner);
            // Goes from each drawn element up to the card around it; OfType drops the null of
            // elements outside a card. A card therefore counts as shown as soon as anything of it
            // is drawn, and is bare if neither of its two pictures is among that.
            var cardsShown = drawn.Select(owner => owner.Object.GetInParent<_levelCell>()).OfType<_levelCell>();
            foreach (var card in cardsShown.Distinct())
                if (
                    card._unsolvedTxt.Sprite is not null
                    && !drawn.Any(owner => owner == card._unsolvedTxt || owner == card._solvedTxt)
                )
                    bare.Add($"frame {frame}: level {card._lvlData.Index}");
            // The daily card gets no check for a missing sprite: its picture has to be drawn in
            // all ten frames.
            if (!drawn.Contains(LevelPage._dailyPlay._imgContent))
                bare.Add($"frame {frame}: the daily card");
            game.Step();
        }
        Assert.Empty(bare);
    }

    [Fact]
    public void The_gem_counter_follows_the_wallet_also_while_it_is_hidden()
    {
        using var game = Open(1);
        // The gallery is a tab without the gem counter, so the coins arrive while the counter is
        // inactive, and it has two frames to show them after the return.
        game.Click("Gallery");
        UserProfileData.Ins.AddCoin(1234);
        game.Click("Puzzles").Step(2);
        Assert.True(TestGame.Shows("1234"));
    }

    [Fact]
    public void The_first_start_of_a_later_day_brings_five_gems_and_the_counter_offers_more()
    {
        using var game = Open(1);
        Assert.False(TestGame.Shows("Daily Reward!"));

        // The clock moves before the restart, because the gift is offered as the game starts. The
        // fifteen hours are enough to reach the next day of the test clock.
        game.Clock.Advance(TimeSpan.FromHours(15));
        game.Restart().RunUntil(() => TestGame.Shows("Daily Reward!"));
        game.Click(DialogManager.Instance.GetDialog<GemRewardDialog>()!.btnClaim).Run(5);
        // Exactly 5 means that the wallet was empty before and that the gift was paid once.
        Assert.Equal("5", Shell.btnGems.Caption.Text);

        // A second start on the same day offers nothing, which also leaves the counter free to be
        // clicked.
        game.Restart().Run(1);
        Assert.False(TestGame.Shows("Daily Reward!"));
        game.Click(Shell.btnGems);
        Assert.True(DialogManager.Instance.IsShowed<FreeGemsDialog>());
    }

    [Fact]
    public void The_daily_gift_is_offered_at_every_start_until_it_is_claimed()
    {
        using var game = Open(1);
        game.Clock.Advance(TimeSpan.FromHours(15));
        // Method groups bound to the one game: two restarts and a kill, none after a claim, so the
        // offer has to return each time.
        foreach (var end in new Func<TestGame>[] { game.Restart, game.Restart, game.Kill })
        {
            end().Run(1);
            Assert.True(TestGame.Shows("Daily Reward!"));
        }

        // The kill follows the claim directly, so the claim must have been stored by then. Three
        // unclaimed offers add nothing to the 5 gems.
        game.ClaimReward().Kill().Run(1);
        Assert.False(TestGame.Shows("Daily Reward!"));
        Assert.Equal(5, UserProfileData.Ins.GetCoin());
    }

    [Fact]
    public void The_daily_card_moves_on_when_its_day_was_won_from_another_tab()
    {
        using var game = Open(1);
        var card = LevelPage._dailyPlay._dailyDate;
        Assert.Contains("15", card.Text);

        // The win happens while the level page is hidden. The card then goes from day 15 to day
        // 14, so it moves back to an earlier day rather than on to a later one.
        game.Click("Daily").Click("Play").Solve().ClaimReward().GoHome().Click("Puzzles");
        Assert.Contains("14", card.Text);
    }

    [Fact]
    public void The_level_page_slides_back_in_over_the_daily_page()
    {
        using var game = Open(1);
        game.Click("Daily");
        Shell.SwitchToMain(activeBypass: false);
        // The slide has to be over within 0.6 seconds, because the position is compared with
        // oriMainPos without a tolerance. Called directly, SwitchToMain leaves the title "Main",
        // where a click on the tab gives "Puzzles".
        game.Run(0.6f);

        Assert.Equal((true, false), (Shell._mainUI.IsActive, Shell._dailyUI.IsActive));
        Assert.Equal((Shell.oriMainPos, "Main"), (Shell._mainUI.Position, Shell._titleTxt.Text));
    }

    [Fact]
    public void Quest_rows_show_progress_a_tick_or_a_lock_and_empty_slots_show_nothing()
    {
        using var game = Open(1);
        Assert.DoesNotContain(LevelPage.questUis, row => row._qSlot.IsActive);

        var quest = new Quest { description = "Place ten pieces", goal = 10 };
        // One slot for each look. 3 of 10 shows progress; 11 has passed the goal of 10 and shows
        // the tick even though the quest is locked; 0 with the lock set shows the lock; null
        // leaves the slot empty.
        UserProfileData.Ins.qProgress =
        [
            new(quest, 3),
            new(quest, 11) { isLocked = true },
            new(quest, 0) { isLocked = true },
            null,
        ];
        // ComeBack sets the level page up again, which makes the rows read the array assigned
        // above.
        game.ComeBack().Step();

        Assert.Equal(
            [(true, false, false), (false, true, false), (false, false, true), (false, false, false)],
            LevelPage.questUis.Select(row =>
                (row._progressTxt.Object.IsActive, row._completedCheck.IsActive, row._lockedIcon.IsActive)
            )
        );
        Assert.True(TestGame.Shows("3/10"));
    }

    [Fact]
    public void Settings_flip_by_row_or_by_switch_and_outlast_a_restart()
    {
        using var game = Open(1);
        game.Click(Shell._settingBtn).Run(0.5f);
        var rows = DialogManager.Instance.GetDialog<SettingDialog>()!._optionList;
        Assert.False(TestGame.Shows("Privacy Policy") || TestGame.Shows("Terms of Use"));

        // The first and third settings are flipped by their rows, the second by its switch.
        // Vibration goes off here and on again below, and switching it on must vibrate exactly
        // once.
        game.Click("Sound").Click(rows[1]._onOffToggle!).Click("Vibration");
        game.Vibrations.Clear();
        game.Click("Vibration").Run(0.5f);
        Assert.Single(game.Vibrations);
        // Half a second after the clicks, the centre of each handle must lie within its switch,
        // whichever way it was flipped.
        Assert.All(rows, row =>
            Assert.True(row._onOffToggle!.Object.WorldRect.Contains(row._onOffToggle.imgHandle.Object.WorldRect.Center))
        );
        game.Click("OK").Step();
        Assert.False(TestGame.Shows("Settings"));

        game.Restart();
        game.Click(Shell._settingBtn).Step();
        // The rows are looked up again, as the ones held so far belong to the dialog of the run
        // that ended.
        rows = DialogManager.Instance.GetDialog<SettingDialog>()!._optionList;
        Assert.Equal([false, false, true], rows.Select(row => row._onOffToggle!.GetState()));
    }

    [Fact]
    public void Settings_are_written_once_as_the_dialog_closes_and_outlast_a_kill()
    {
        using var game = Open(1);
        int writes = 0;
        // Serves as a counter: returning false refuses nothing, and the name tells writes of the
        // profile from other writes.
        game.Storage.RefusesWrite = name =>
        {
            writes += name == nameof(UserProfileData) ? 1 : 0;
            return false;
        };
        game.Click(Shell._settingBtn).Run(0.5f);
        game.Click("Sound").Click("Music").Click("Vibration").Run(0.5f);
        Assert.Equal(0, writes);

        game.Click("OK").Step();
        Assert.Equal(1, writes);

        // A kill straight after the one write shows that this write already held all three
        // settings.
        game.Kill().Click(Shell._settingBtn).Step();
        var rows = DialogManager.Instance.GetDialog<SettingDialog>()!._optionList;
        Assert.Equal([false, false, false], rows.Select(row => row._onOffToggle!.GetState()));
    }

    [Fact]
    public void The_settings_link_to_the_pages_that_the_installation_has()
    {
        // One of the two pages is configured, so its link appears and the other stays away.
        using var game = Open(1, new() { Deployment = new() { PrivacyPage = "https://game.test/privacy" } });
        game.Click(Shell._settingBtn).Click("Privacy Policy");

        Assert.Equal(["https://game.test/privacy"], game.OpenedAddresses);
        Assert.False(TestGame.Shows("Terms of Use"));
    }
}
