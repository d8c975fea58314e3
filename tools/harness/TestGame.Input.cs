namespace Jigsaw.Tools;

// Everything here goes through the pointer and real hit-testing, as a player's hand does.
public sealed partial class TestGame
{
    /// <summary>The middle of an object on the screen, whether it is on a canvas or in the world.</summary>
    public static Vector2 ScreenPoint(SceneObject target)
    {
        var world = target.WorldRect.Center;
        return target.GetInParent<Canvas>()?.WorldToScreen(world) ?? Camera.Main?.WorldToScreen(world) ?? world;
    }

    /// <summary>Whether a press on the middle of the object would reach it, and it would respond.</summary>
    public static bool CanClick(SceneObject target) =>
        target.IsActive
        && target.GetInParent<Control>()?.IsUsable != false
        && HitTest.Ui(ScreenPoint(target)) is { } hit
        && (hit.IsInside(target) || hit == target.GetInParent<Control>()?.Object);

    /// <summary>The active labels with exactly this text.</summary>
    public static IEnumerable<Label> Labels(string text) => Scene.FindAll<Label>().Where(label => label.Text == text);

    public static bool Shows(string text) => Labels(text).Any();

    public TestGame MoveTo(Vector2 point)
    {
        Runtime.Pointer.Move(point);
        return Step();
    }

    public TestGame Press(Vector2 point)
    {
        Runtime.Pointer.Move(point);
        Runtime.Pointer.Press();
        return Step();
    }

    public TestGame Release()
    {
        Runtime.Pointer.Release();
        return Step();
    }

    public TestGame Click(Vector2 point) => Press(point).Release();

    /// <summary>Waits until the object can be reached and has stopped moving, then clicks it.</summary>
    public TestGame Click(SceneObject target) => ClickWhenStill(() => CanClick(target) ? target : null, target.Name);

    public TestGame Click(Component target) => Click(target.Object);

    /// <summary>Clicks the control that carries this text, once there is one within reach.</summary>
    public TestGame Click(string text) =>
        ClickWhenStill(
            () => Labels(text).Select(label => label.Object).Where(IsOnControl).FirstOrDefault(CanClick),
            text
        );

    /// <summary>Moves the pointer in a straight line, a step each frame.</summary>
    public TestGame Glide(Vector2 to, float seconds)
    {
        var from = Runtime.Pointer.Position;
        int frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, frame / (float)frames));
        return this;
    }

    /// <summary>A drag that comes to a stop before it lets go.</summary>
    public TestGame Drag(Vector2 from, Vector2 to, float seconds = 0.2f) =>
        Press(from).Glide(to, seconds).Run(0.4f).Release();

    /// <summary>A drag that lets go at full speed.</summary>
    public TestGame Fling(Vector2 from, Vector2 to, float seconds = 0.12f) => Press(from).Glide(to, seconds).Release();

    public TestGame Wheel(Vector2 point, float notches)
    {
        Runtime.Pointer.Wheel(notches);
        return MoveTo(point);
    }

    public TestGame Type(string text)
    {
        Runtime.Keyboard.Type(text);
        return Step();
    }

    public TestGame Press(Key key)
    {
        Runtime.Keyboard.Press(key);
        return Step();
    }

    private static bool IsOnControl(SceneObject target) => target.GetInParent<Control>() is not null;

    private TestGame ClickWhenStill(Func<SceneObject?> find, string description)
    {
        Vector2? point = null;
        RunUntil(IsStill, description: $"\"{description}\" can be clicked");
        return Click(point!.Value);

        bool IsStill()
        {
            var before = point;
            point = find() is { } target ? ScreenPoint(target) : null;
            return point is { } now && before is { } then && Vector2.Distance(now, then) < 1;
        }
    }
}
