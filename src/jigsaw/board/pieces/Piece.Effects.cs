namespace GameLogic;

public sealed partial class Piece
{
    private const float AppearSeconds = 0.2f;
    private const float AppearGlow = 0.75f;

    /// <summary>The piece comes out of a flash.</summary>
    public void GlowAppear(float delayTime)
    {
        foreach (var view in cellViews)
        {
            view.Picture.Alpha = 0;
            Pulse(view, AppearGlow, AppearSeconds, delayTime).Then(() => view.Picture.Alpha = 1);
        }
    }

    /// <summary>
    /// The piece shows its picture at once, under the flash. Over a stack that is only just there, a piece that came
    /// out of a flash would be a plain white shape for as long as the flash rises.
    /// </summary>
    public void GlowAppearWithPicture()
    {
        foreach (var view in cellViews)
        {
            view.Picture.Alpha = 1;
            Pulse(view, AppearGlow, AppearSeconds, 0);
        }
    }

    public void Glowing(float delay, float duration, float peak)
    {
        cellViews.ForEach(view => Pulse(view, peak, duration, delay));
        HideAllHole();
    }

    /// <summary>The cells sparkle while the outline melts away.</summary>
    public void FadeBorder(float duration, float delay)
    {
        Sparkle(duration, delay);
        foreach (var part in verticalBorder.Concat(horizontalBorder).Concat(connectors))
            part.Get<SpriteRenderer>()!.TweenAlpha(0, duration).After(delay);
    }

    public void GlowPop(float duration, int times)
    {
        for (int count = 0; count < times; count++)
            Sparkle(duration / times, count * duration / times);
    }

    public void removeBorder(float duration) { }

    /// <summary>Brightens the cell and dims it again, each in <paramref name="seconds"/>; answers the brightening.</summary>
    private static Tween Pulse(PieceCell view, float peak, float seconds, float delay)
    {
        var rise = view.Glow.TweenAlpha(peak, seconds).From(0).After(delay);
        view.Glow.TweenAlpha(0, seconds).After(delay + seconds);
        return rise;
    }

    private void Sparkle(float duration, float delay) =>
        cellViews.ForEach(view => Pulse(view, Rng.Value, duration / 2, delay));
}
