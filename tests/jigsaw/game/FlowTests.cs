using Jigsaw.Tests.Board;

namespace Jigsaw.Tests.Game;

public class FlowTests
{
    [Fact]
    public void A_new_player_wins_the_tutorial_claims_its_gems_and_goes_on_from_the_result_panel()
    {
        using var game = TestGame.Start().Solve().RunUntil(() => TestGame.Shows("Well done!")).ClaimReward();
        Assert.True(UserProfileData.Ins is { archivedLevel: 1, IsPlayedTutorial: true });
        Assert.Equal(5, UserProfileData.Ins.GetCoin());

        game.Click(Scene.Find<WinningDialog2>()!.cell1!).Solve().ClaimReward();
        Assert.Equal(
            [
                "level_start level_mode=classic level=1",
                "level_start level_mode=classic level=2",
                "level_end level_mode=classic level=3 success=True",
            ],
            game.Analytics.Events.Where(one => one.Name.StartsWith("level_")).Select(one => one.ToString())
        );
    }

    [Fact]
    public void A_start_asked_twice_by_a_requester_that_vanishes_makes_one_board()
    {
        using var game = TestGame.Start(3);
        var (flow, requester) = (GameManagers.Instance, Scene.Add(new SceneObject()).Add<UIPage>());
        requester.StartRoutine(flow.StartLevel(flow.GetLevel(3), LevelType.NORMAL));
        game.Step();
        requester.StartRoutine(flow.StartLevel(flow.GetLevel(0), LevelType.NORMAL));
        requester.Destroy();

        game.WaitForBoard().RunUntil(() => Scene.Find<TransitionDialog1>() is null);
        Assert.Equal(4, Assert.Single(Scene.FindAll<Grid>()).currentLevel.Index);
        Assert.Single(game.Analytics.Names, "level_start");
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void The_fifth_return_home_asks_for_stars_and_only_many_open_the_store(int stars, int pagesOpened)
    {
        using var game = TestGame.Start(1, new() { Deployment = new() { StorePage = "https://store.example/jigsaw" } });
        for (int returns = 1; returns <= 5; returns++)
        {
            game.StartClassic(2).GoHome();
            Assert.Equal(returns == 5, DialogManager.Instance.IsShowed<RateDialog>());
        }

        game.Click(Scene.Find<RateDialog>()!.btnStarList[stars - 1]).Click("Rate").StartClassic(2).GoHome();
        Assert.Equal(pagesOpened, game.OpenedAddresses.Count);
        Assert.Contains("rate_click", game.Analytics.Names);
        Assert.Null(Scene.Find<RateDialog>());
    }

    [Theory]
    [InlineData(40, 3, 3907, "40\n05:07\n3\n92%\n1\n2\n", 15)]
    [InlineData(60, 0, 59.9, "60\n00:59\n0\n100%\n1\n2\n", 20)]
    [InlineData(20, 1, 60, "20\n01:00\n1\n95%\n1\n2\n", 10)]
    [InlineData(19, 25, 0, "19\n00:00\n25\n0%\n1\n2\n", 5)]
    public void A_play_has_its_text_and_its_gems(int pieces, int missed, float seconds, string text, int gems)
    {
        var stat = new LevelStat
        {
            pieces = pieces,
            missed = missed,
            timePlayed = seconds,
            hints = 1,
            showed = 2,
        };
        Assert.Equal((text, gems), (LevelResult.Text(stat), LevelResult.Gems(pieces)));
    }

    [Fact]
    public void The_result_panel_turns_its_pages_by_a_drag_and_by_its_dots()
    {
        using var game = TestGame.Start(1).StartWith(5).Solve().ClaimReward();
        var panel = Scene.Find<WinningDialog2>()!;
        game.Drag(new(1050, 450), new(150, 450)).Run(1);
        Assert.Equal(("Statistics", -1200), (panel.txtTabTitle.Text, panel.snapScroll.rectContent.LocalPosition.X));

        game.Click(panel.imgTabList[0]).Run(1);
        Assert.Equal(("Play Next", 0), (panel.txtTabTitle.Text, panel.snapScroll.rectContent.LocalPosition.X));
    }

    [Fact]
    public void A_reward_is_claimed_once_and_tripled_only_by_a_watched_video()
    {
        using var game = TestGame.Start(1);
        GemRewardDialog.Offer(15, "Level Completed!");
        var dialog = Scene.Find<GemRewardDialog>()!;
        game.Online = false;
        game.Click("Claim x3").RunUntil(() => TestGame.Shows("No Ads Available!"));
        Assert.Equal(0, UserProfileData.Ins.GetCoin());

        game.Online = true;
        game.Click("Claim x3").RunUntil(() => TestGame.Shows("+45")).Click(dialog.btnClaim).Click(dialog.btnClaimX3);
        game.RunUntil(() => !dialog.IsAlive, within: 4);
        Assert.Equal((45, "45", "+0"), (UserProfileData.Ins.GetCoin(), dialog.txtGem.Text, dialog.txtQuantity.Text));
        Assert.Single(game.Ads.Shown);
    }

    [Theory]
    [InlineData(0, int.MaxValue, "Claim x3")]
    [InlineData(int.MaxValue - 10, 15, "Claim")]
    public void A_claim_fills_the_wallet_to_the_brim_and_never_past_it(int held, int offered, string button)
    {
        using var game = TestGame.Start(1);
        UserProfileData.Ins.AddCoin(held);
        GemRewardDialog.Offer(offered, "Level Completed!");
        var dialog = Scene.Find<GemRewardDialog>()!;
        game.Click(button).RunUntil(() => !dialog.IsAlive, within: 5);
        Assert.Equal((int.MaxValue, $"{int.MaxValue}"), (UserProfileData.Ins.GetCoin(), dialog.txtGem.Text));
    }

    [Fact]
    public void Free_gems_are_given_even_when_their_dialog_was_closed_before_the_video_ended()
    {
        using var game = TestGame.Start(1);
        var dialog = DialogManager.Instance.ShowDialog<FreeGemsDialog>()!;
        game.Click("Watch").RunUntil(() => !dialog.IsAlive, within: 5);
        Assert.Equal(10, UserProfileData.Ins.GetCoin());

        DialogManager.Instance.ShowDialog<FreeGemsDialog>();
        game.Click("Watch");
        DialogManager.Instance.HideDialog<FreeGemsDialog>();
        game.Run(2);
        Assert.Equal(20, UserProfileData.Ins.GetCoin());
    }
}
