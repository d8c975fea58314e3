namespace Jigsaw.Platform;

/// <summary>The game's screen, in its own pixels with y up, whatever the window's size.</summary>
public static class Display
{
    public static Vector2 Size => Runtime.Current.Options.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Width / Height;

    /// <summary>A window has no notches: all of the screen is safe.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>The colour of the window around the screen, and under everything on it.</summary>
    public static Color Backdrop
    {
        get => Runtime.Current.Stage.Backdrop;
        set => Runtime.Current.Stage.Backdrop = value;
    }
}
