namespace Jigsaw.Tests.Framework;

internal static class Fixtures
{
    public static T InScene<T>(T component)
        where T : Component => component.Also(_ => Scene.Add(component.OnNewObject().Object));

    /// <summary>Puts the item's object on a canvas of its own, in the scene.</summary>
    public static T OnCanvas<T>(T item)
        where T : SceneItem => item.Also(_ => Scene.Add(Ui.Canvas(0, item).Object));

    public static string[] Lines(this TestGame game, LogLevel level) =>
        [.. game.Logged.Where(entry => entry.Level == level).Select(entry => entry.Message)];
}
