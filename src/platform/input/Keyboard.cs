namespace Jigsaw.Platform;

public enum Key
{
    Enter,
    Backspace,
    Escape,

    /// <summary>The key below Escape, whatever is printed on it.</summary>
    Console,
}

/// <summary>The host reports keys and typed text; the next frame hands them to the focused text field.</summary>
public sealed class Keyboard
{
    private readonly Queue<(Key Key, string? Text)> strokes = new();
    private readonly HashSet<Key> pressed = [];

    public static Keyboard Current => Runtime.Current.Keyboard;

    /// <summary>While there is one, the host should deliver typed text.</summary>
    public TextField? Focus { get; internal set; }

    public void Press(Key key) => strokes.Enqueue((key, null));

    public void Type(string text) => strokes.Enqueue((default, text));

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    internal bool HasNews => strokes.Count > 0;

    internal void Dispatch()
    {
        pressed.Clear();
        while (strokes.TryDequeue(out var stroke))
            Guard.Run((Keyboard: this, Stroke: stroke), static call =>
                call.Keyboard.Deliver(call.Stroke.Key, call.Stroke.Text)
            );
    }

    private void Deliver(Key key, string? text)
    {
        var field = Runtime.Current.Runs(Focus?.Object) ? Focus : null;
        if (text is not null)
        {
            field?.Text += text;
            return;
        }
        pressed.Add(key);
        field?.Press(key);
    }
}
