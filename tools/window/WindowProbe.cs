using System.CommandLine;
using Jigsaw.Desktop;
using Jigsaw.Theme;

namespace Jigsaw.Tools;

/// <summary>
/// A still scene in the real window that logs what reaches it: a list of sounding buttons under the middle of the
/// screen, and a text field along the top, which opens what is typed in it when that is a web address. It tests the
/// host apart from the game.
/// </summary>
internal sealed class WindowProbe : Component
{
    private static readonly AudioClip Beep = new("probe", () =>
        [.. Enumerable.Range(0, 4410).Select(n => MathF.Sin(n / 8f) / 2)]
    );

    public static Command Create()
    {
        var command = new Command("window-probe", "Opens a scene that logs its input. Takes the game's options.")
        {
            TreatUnmatchedTokensAsErrors = false,
        };
        command.SetAction(given => Launcher.Run([.. given.UnmatchedTokens], _ => _ => Build()));
        return command;
    }

    protected override void OnFrame()
    {
        if (Pointer.Current.WentUp)
            Log.Info(Display.SafeArea.Contains(Pointer.Current.Position) ? "released inside" : "released outside");
        if (Keyboard.Current.WasPressed(Key.Console))
            Log.Info("console key");
    }

    protected override void OnPause(bool paused) => Log.Info(paused ? "paused" : "resumed");

    protected override void OnFocus(bool focused) => Log.Info(focused ? "focus gained" : "focus lost");

    protected override void OnQuit() => Log.Info("quit");

    private static void Build()
    {
        Display.Backdrop = Color.White;
        var speaker = Scene
            .Add(new SceneObject().With(new WindowProbe()))
            .Add(new AudioSource { Clip = Beep.Preload() });
        var rows = Ui.Column(0, Enumerable.Range(0, 20).Select(row => Row(row, speaker)));
        var list = Ui.Scroller(rows.Object).Sized(1000, 1000).At(0, 500);
        list.Inertia = false;
        list.Moved += _ => Log.Info($"top row {(int)(list.Content.AnchoredPosition.Y / 400)}");

        var label = Ui.Text("", TextStyle.Body);
        var field = new TextField(label).OnNewObject().Sized(1000, 200).At(0, 800).Holding(label);
        field.Submitted += text => Log.Info($"typed {text}.");
        field.Submitted += OpenIfAddress;
        Scene.Add(Ui.Canvas(0, list, field).Object);
    }

    private static void OpenIfAddress(string text)
    {
        if (Web.Normalise(text) is not null)
            Web.Open(text);
    }

    private static Button Row(int row, AudioSource speaker)
    {
        var button = Ui.PrimaryButton($"Row {row}").Sized(1000, 400);
        button.Clicked += speaker.Play;
        button.Clicked += () => Log.Info($"clicked row {row}");
        return button;
    }
}
