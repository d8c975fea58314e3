/*
 * Keeps the text, the keyboard focus and the label in step: each change to the text or focus made
 * here ends in Show, which redraws the caret and placeholder.
 */
namespace Jigsaw.Platform;

/// <summary>One line of typed text, shown in a label. A press gives it the keyboard.</summary>
public sealed class TextField(Label label, Graphic? placeholder = null) : Control, ISelectHandler
{
    private const string Caret = "|";

    /// <summary>Raised with the text when Enter is pressed.</summary>
    public event Action<string>? Submitted;

    public int MaxLength { get; init; } = 200;
    public bool HasKeyboard => Keyboard.Current.Focus == this;

    public string Text
    {
        get;
        set
        {
            field = value.Length > MaxLength ? value[..MaxLength] : value;
            Show();
        }
    } = "";

    public void OnSelect()
    {
        if (IsUsable)
            Keyboard.Current.Focus = this;
        Show();
    }

    public void OnDeselect()
    {
        // Another field may already hold the keyboard, and must not lose it here.
        if (HasKeyboard)
            Keyboard.Current.Focus = null;
        Show();
    }

    internal void Press(Key key)
    {
        // A character outside the basic plane takes two chars, which must go together.
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        else if (key == Key.Enter)
            Submitted?.Invoke(Text);
    }

    protected override void OnDisabled() => OnDeselect();

    private void Show()
    {
        label.Text = HasKeyboard ? Text + Caret : Text;
        // The caret counts as text, so focusing an empty field hides its placeholder.
        placeholder?.Enabled = label.Text.Length == 0;
    }
}
