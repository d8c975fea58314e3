using Jigsaw.Theme;

namespace Jigsaw.Local;

/// <summary>The tag that tells an ad from the game.</summary>
internal static class AdLabel
{
    public static SceneObject Build(string text, float height) =>
        Ui.Pill(Palette.Gold, height, Ui.Text(text, TextStyle.Tag));
}
