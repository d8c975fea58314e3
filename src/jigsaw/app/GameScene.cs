/*
 * Defines the scene that holds the camera, the main canvas, the console and the managers of a
 * play. Definition pairs the scene's name and build index with Build, which lists the objects to
 * create. Build first makes the camera, the two containers and the canvas, and then hands those
 * same instances to the managers that need them. Each manager is a component on an object of its
 * own, and its place in the list decides when its hooks run.
 */
using Jigsaw.Theme;
using Pellam;
using Pellam.Core;
using Pellam.Screens;
using Pellam.Widgets;
using PellamCore;

namespace Jigsaw.App;

/// <summary>The scene in which the home screen, the board and all dialogs live.</summary>
public static class GameScene
{
    public const string Name = "Game";
    public const int BuildIndex = 2;

    private const float CameraSize = 7.8f;

    public static SceneDefinition Definition { get; } = new(Name, BuildIndex, Build);

    // Creation hooks of the same creation order run in the order of this list.
    private static IEnumerable<SceneObject> Build()
    {
        // Made before the first yield, because managers further down hold references to these
        // exact objects.
        var camera = LevelCamera();
        var screens = Ui.Box().Fill().Named("Screens");
        var dialogs = Ui.Box().Fill().Named("Dialogs");
        var canvas = MainCanvas(screens, dialogs);

        yield return camera.Object;
        yield return canvas.Object;
        yield return GameConsole.Build();
        yield return Manager(new AudioManager { _musicIDOnloaded = 0 });
        yield return Manager(new ImageDailyBundleManager());
        yield return Manager(new ImageBundleManager());
        yield return Manager(new UIManager { _uiContain = screens });
        // The Group exists on the canvas only because MainCanvas added it.
        yield return Manager(new DialogManager { _dialogContainer = dialogs, canvasGame = canvas.Get<Group>() });
        yield return Manager(new GameManagers { _mainCamera = camera, mainCanvas = canvas });
        yield return Manager(new StatisticManager());
        yield return Manager(new AchievementManager());
        yield return Manager(new QuestSystem());
        yield return Manager(new GalleryManager { galleries = GallerySO.LoadAll() });
        yield return Manager(new JourneyManager());
    }

    private static Camera LevelCamera() =>
        new Camera { OrthographicSize = CameraSize, Layers = BoardLayers.All }
            .OnNewObject("LevelCamera")
            .At(0, Grid.CameraY);

    private static Canvas MainCanvas(SceneObject screens, SceneObject dialogs)
    {
        var canvas = Ui.Canvas(0, screens, dialogs).Named("MainCanvas");
        // The scaler is looked up on the canvas that Ui.Canvas has just returned, so this must
        // follow that call.
        return canvas.With(new Group(), new CanvasAbstract { mainCanvasScaler = canvas.Get<CanvasScaler>()! });
    }

    private static SceneObject Manager<T>(T manager)
        where T : Component => manager.OnNewObject().Object;
}
