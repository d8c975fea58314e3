namespace Jigsaw.Platform;

/// <summary>
/// A panel for typing commands, which the key below Escape opens and closes. The component must sit outside the panel,
/// to hear that key while the panel is hidden.
/// </summary>
public sealed class DeveloperConsole(SceneObject panel, Label output, TextField entry) : Component
{
    private const int KeptLines = 14;

    private readonly Queue<string> lines = new();

    public CommandShell Shell { get; } = new();
    public bool IsOpen => panel.IsActive;

    protected override void OnCreate()
    {
        Shell.Printed += Print;
        entry.Submitted += Submit;
        Print("Help lists the commands.");
    }

    protected override void OnFrame()
    {
        if (Keyboard.Current.WasPressed(Key.Console))
            panel.SetActive(!IsOpen);
        else if (Keyboard.Current.WasPressed(Key.Escape))
            panel.SetActive(false);

        // The game can be clicked under an open console, which must not cost it the keyboard.
        if (IsOpen && Keyboard.Current.Focus is null)
            entry.OnSelect();
    }

    private void Submit(string line)
    {
        entry.Text = "";
        Shell.Run(line);
    }

    private void Print(string line)
    {
        lines.Enqueue(line);
        if (lines.Count > KeptLines)
            lines.Dequeue();
        output.Text = string.Join('\n', lines);
    }
}
