/*
 * Makes tweens that fade or recolour what is drawn, each tied to its object so that it ends when
 * that is destroyed.
 */
namespace Jigsaw.Platform;

public static class ColorTweens
{
    public static Tween<Color> TweenColor(this Graphic graphic, Color to, float seconds) =>
        new(
            graphic,
            () => graphic.Color,
            value => graphic.Color = value,
            (from, t) => Color.Lerp(from, to, t),
            seconds
        );

    /// <summary>
    /// Tweens.Value makes a tween without a target, so BoundTo has to add it.
    /// </summary>
    public static Tween<float> TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.Value(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds).BoundTo(graphic);

    public static Tween<float> TweenAlpha(this Group group, float to, float seconds) =>
        Tweens.Value(() => group.Alpha, value => group.Alpha = value, to, seconds).BoundTo(group);
}
