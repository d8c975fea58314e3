/// <summary>The parts of one row of the settings dialog.</summary>
public sealed class SettingOption
{
    public SceneObject _opt = null!;

    /// <summary>The whole row, which flips the switch too.</summary>
    public Button? _button;
    public Image _iconImg = null!;
    public Label _titleTxt = null!;
    public UIToggle? _onOffToggle;

    public static SettingOption Build(string title, Sprite icon)
    {
        var row = new SettingOption();
        var face = Ui.Card(
            row._iconImg = Ui.Icon(icon, 68, Palette.Ink).At(Anchor.Left, 36),
            row._titleTxt = Ui.Text(title, TextStyle.Strong).At(Anchor.Left, 132),
            Ui.Box(row._onOffToggle = Ui.Switch()).At(Anchor.Right, -108)
        );
        row._button = Ui.Pressable(face.Fill()).Silent().Sized(Metrics.SheetWidth - 2 * Metrics.SheetPadding, 140);
        row._opt = row._button.Named(title).Object;
        return row;
    }
}
