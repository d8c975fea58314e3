namespace Jigsaw.Theme;

/// <summary>Sizes in canvas units, of which the screen has 1200 × 1920.</summary>
public static class Metrics
{
    public const float Margin = 48;
    public const float Gap = 32;
    public const float Corner = 36;
    public const float SmallCorner = 22;
    public const float SheetCorner = 56;

    public const float ButtonWidth = 520;
    public const float ButtonHeight = 124;
    public const float IconButtonSize = 96;

    public const float SheetWidth = 920;
    public const float SheetPadding = 64;

    public const float TopBarHeight = 176;
    public const float TabBarHeight = 176;

    /// <summary>The strip along the bottom that a level leaves free for the banner.</summary>
    public const float BannerHeight = 110;
}
