using Jigsaw.Theme;

namespace Jigsaw.App;

public static class GameApp
{
    /// <summary>Starts the game on the current run, which must have its outside services by its first frame.</summary>
    public static void Begin()
    {
        Display.Backdrop = Palette.Midnight;
        Scene.Define(StartupScene.Definition);
        Scene.Define(GameScene.Definition);
        Scene.Load(StartupScene.Name);
    }
}
