/*
 * Holds the stops for first start, home screen, classic levels and rare dialogs. Take passes each
 * stop method to Visit, which puts a newly started game in the shared field before calling it.
 * Within a method every step starts from the screen the last one left, so moving a shot means
 * moving its clicks too. ShootDialog instead opens a dialog directly and destroys it afterwards.
 */
namespace Jigsaw.Tools.Shots;

internal sealed partial class Tour
{
    private void FirstRun()
    {
        // This visit starts with Boots off, so the consent prompt and the start-up screen can be
        // caught before FinishBoot completes the start.
        game.RunUntil(() => TestGame.Shows("Allow"));
        Shoot("consent", after: 0.4f);
        game.Click("Allow");
        Shoot("start-up", after: 0.4f);
        game.FinishBoot().WaitForBoard();
        Shoot("tutorial", after: 1.8f);
        game.Solve().RunUntil(() => TestGame.Shows("Well done!"));
        Shoot("well-done");
        game.RunUntil(() => TestGame.Shows("Claim"));
        Shoot("reward");
        game.Click("Claim");
        Shoot("gems-flying", after: 1.4f);
        // An achievement toast still on screen would otherwise get into the next picture.
        WaitForToasts();
        Shoot("play-next", after: 3);
        game.Click(On<WinningDialog2>().imgTabList[1]);
        Shoot("statistics");
        game.Click("Next");
        Shoot("transition", after: 0.65f);
    }

    private void HomeScreen()
    {
        Shoot("home", after: 2);
        game.Click(Home._settingBtn);
        Shoot("settings");
        game.Click("OK").Click(Home.btnGems);
        Shoot("free-gems");
        game.Run(5).Click("Watch");
        Shoot("rewarded-ad", after: 2);
        game.Run(4).Click("Continue").StartClassic(5).Solve().ClaimReward();
        WaitForToasts();
        game.GoHome().Click(Home.achievementButtons[0]);
        Shoot("achievements", after: 2);
        game.Click(On<AchievementDialog>().btnBack).Click(Home.GetMainUI()._levelLoop.GetLevelButton(5)!);
        Shoot("play-again");
        // Typing the command relies on Console being set in this visit's setup.
        game.Click(On<PlayAgainDialog>().btnClose).Press(Key.Console).Type("AddCoin 25").Press(Key.Enter);
        Shoot("console");
        // The clock moves a day on before the restart, so the new start falls on a later date than
        // the last; the daily gift picture depends on that.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        Shoot("daily-gift");
    }

    private void Levels()
    {
        var flow = GameManagers.Instance;
        // Sorted by size_type, so the first entry is a smallest board and the last a largest.
        // Levels are started by their Index, not by their place in this list.
        var bySize = flow.NormalLevel.OrderBy(level => level.size_type).ToList();
        game.Run(12).StartClassic(bySize[0].Index).PlacePieces(1);
        Shoot("smallest-board");

        game.StartClassic(12).Click(Hud._showBtn);
        Shoot("preview", after: 2);
        game.Run(14);
        PlaceShare(0.45f);
        game.Run(2);
        var move = TestGame.NextMove()!.Value;
        // The piece is glided to a point 26 by 22 off its target and stays held for the picture;
        // Release comes only before the next level starts.
        game.Press(move.From).Glide(move.To + new Vector2(26, 22), 0.4f);
        Shoot("mid-play", after: 0.2f);

        game.Release().StartClassic(bySize[^1].Index);
        PlaceShare(0.52f);
        Shoot("largest-board", after: 1);
        game.Click(Hud._hintBtn);
        Shoot("hint", after: 2.8f);
        game.StayAway(TimeSpan.FromMinutes(5));
        Shoot("welcome-back");
        game.Click("Home").Run(3).Click(Home.GetMainUI()._levelLoop.GetLevelButton(bySize[^1].Index)!);
        Shoot("continue");
        // The interstitial has to be allowed before the click, since that click is what leads to
        // it.
        game.AllowInterstitial().Click("Continue");
        Shoot("interstitial", after: 2.5f);
    }

    // These come only after a long while, after a failure, or not at all in ordinary play.
    private void RareDialogs()
    {
        ShootDialog<RateDialog>("rate");
        ShootDialog<LoadingOverlay>("downloading", dialog => dialog.SetContent(LoadingOverlay.DownloadingText));
        ShootDialog<LoadingOverlay>("download-failed", _ => LoadingOverlay.ShowFailure());
        ShootDialog<NoInternetDialog>("no-connection");
        ShootDialog<DailyTutorialDialog>("daily-tutorial");
        ShootDialog<DialogAchievement>("trophy-pages");
        ShootDialog<AchievedDialog1>("achievement-toast", dialog =>
            dialog.SetupDialog(AchievementManager.instance.GetAchievement(3))
        );
        ShootDialog<AchievedDialog>("achievement", dialog =>
            dialog.SetupDialog(AchievementManager.instance.GetAchievement(3))
        );
        ShootDialog<CommonDialog>("plain");
        ShootDialog<ProfileDialog>("profile");
    }

    /// <summary>
    /// The optional setUp runs before Shoot lets the game run, so the content is in place when the
    /// picture is taken. Destroying the dialog keeps it out of the next one.
    /// </summary>
    private void ShootDialog<T>(string name, Action<T>? setUp = null)
        where T : DialogBase
    {
        var dialog = DialogManager.Instance.ShowDialog<T>()!;
        setUp?.Invoke(dialog);
        Shoot(name, after: 1.95f);
        dialog.Destroy();
    }
}
