using Jigsaw.Tests.Lists;

namespace Jigsaw.Tests.Home;

internal static class HomeScreen
{
    public static readonly Vector2 OnList = new(600, 700);

    public static MainUI Shell => UIManager.Instance.GetUiScreen<MainUI>()!;
    public static _mainUI LevelPage => Shell.GetMainUI();
    public static _InfiniteLoop List => LevelPage._levelLoop;

    public static _levelCell CellOf(int level) => List.GetLevelButton(level)!.Get<_levelCell>()!;

    public static ListWatch Watch() =>
        List.Object.Add(new ListWatch(List, cell => cell.Get<_levelCell>()!._lvlData.Index - 1));

    /// <summary>The game on its home screen, with the level list at rest.</summary>
    public static TestGame Open(int archivedLevel, TestSetup? setup = null) =>
        TestGame.Start(archivedLevel, setup).Run(1);

    /// <summary>Leaves and shows the screen as the way back from a level does, which scrolls the list twice.</summary>
    public static TestGame ComeBack(this TestGame game)
    {
        Shell.Hide();
        game.Step();
        Shell.Show();
        LevelPage.SetupMainUI(GameManagers.Instance.NormalLevel);
        return game;
    }
}
