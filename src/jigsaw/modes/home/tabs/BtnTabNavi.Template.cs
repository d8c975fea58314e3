public sealed partial class BtnTabNavi
{
    public static BtnTabNavi Build(string title, Sprite icon)
    {
        var tab = new BtnTabNavi();
        // Starts transparent, for LabelShow to fade in. The icon must stay the first child, which
        // ChosenLook reads by position.
        var badge = Ui.Shape(Shapes.Card, Palette.Mint.WithAlpha(0))
            .Fill(22, 16, 22, 16)
            .Holding(
                Ui.Icon(icon, 72, Palette.DeepTeal.WithAlpha(0)).At(0, 22),
                tab._txtTitle = Ui.Text(title, TextStyle.Tag.In(Palette.DeepTeal.WithAlpha(0))).At(0, -40)
            );
        tab._Label = badge.Object;
        // The plain icon goes ahead of the badge because PlainIcon looks up a single Image under
        // the button.
        tab._Btn = Ui.Pressable(Ui.Icon(icon, 80, Palette.SoftInk), badge).Silent().With(tab);
        return tab.Named(title).Sized(287, Metrics.TabBarHeight);
    }
}
