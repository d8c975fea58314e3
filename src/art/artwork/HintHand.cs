/*
 * Builds an animated hand from three sprites that HandPainter paints. The root holds the ripple
 * and the hand, the hand holds the palm and the palm holds the finger, so a parent's pose carries
 * its children. Both clips address these objects by name, and the second starts from the poses in
 * which the first ends. Static fields are set in the order they stand, so the poses must stay
 * above the clips that use them.
 */
using System.Numerics;
using Jigsaw.Art.Painters;
using Jigsaw.Art.Pictures;
using Jigsaw.Platform;

namespace Jigsaw.Art;

/// <summary>The glove that shows where a piece goes. It is about 1.6 units tall and presses on its own origin.</summary>
public static class HintHand
{
    public const string Press = "anxuong";
    public const string LetGo = "thara";

    private const string Ripple = "Ripple";
    private const string Hand = "Hand";
    private const string Palm = "Palm";
    private const string Finger = "Finger";

    private const float PixelsPerUnit = 200;
    private const float FingerLength = HandPainter.FingerLength / PixelsPerUnit;
    private const float Bend = 0.86f;

    private static readonly Pose Hovering = new()
    {
        Position = new(0.1f, -0.12f),
        Rotation = 14,
        Scale = new(1.14f),
    };
    private static readonly Pose Touching = new() { Rotation = 24 };
    /// <summary>
    /// Lowers the knuckle by one finger length, 130 / 200 = 0.65 units, so that the fingertip lies
    /// on the hand's origin and the hand turns and scales about it.
    /// </summary>
    private static readonly Pose PalmBack = new() { Position = new(0, -FingerLength) };
    private static readonly Pose FingerStraight = new();

    // The palm comes forward by as much as the finger shortens, which keeps the fingertip still.
    private static readonly Pose PalmForward = new() { Position = new(0, -FingerLength * Bend) };
    /// <summary>
    /// The bent finger reaches 0.65 × 0.86 = 0.559 units above the knuckle, which PalmForward
    /// lowers by the same 0.559.
    /// </summary>
    private static readonly Pose FingerBent = new() { Scale = new(1, Bend) };

    private static readonly Pose RippleUnborn = new() { Scale = Vector2.Zero };
    private static readonly Pose RippleSpent = new() { Scale = new(1.7f), Alpha = 0 };
    private static readonly Pose RippleHeld = new() { Scale = new(0.8f) };

    private static readonly Sprite PalmSprite = Part(Palm, new(-92, -44, 156, 196), HandPainter.Palm);
    private static readonly Sprite FingerSprite = Part(Finger, new(-32, -138, 32, 22), HandPainter.Finger);
    private static readonly Sprite RippleSprite = Part(Ripple, new(-80, -80, 80, 80), HandPainter.Ripple);

    private static readonly BoneClip PressClip = new BoneClip(Press)
        .Keys(Hand, (0, Hovering), (0.15f, Hovering), (0.4f, Touching))
        .Keys(Palm, (0.3f, PalmBack), (0.5f, PalmForward))
        .Keys(Finger, (0.3f, FingerStraight), (0.5f, FingerBent))
        .Keys(Ripple, (0.35f, RippleUnborn), (0.6f, RippleHeld));

    /// <summary>
    /// Ends in the poses where the press begins, so the two can alternate. Only the ripple jumps,
    /// from faded out to zero size, and neither can be seen.
    /// </summary>
    private static readonly BoneClip LetGoClip = new BoneClip(LetGo)
        .Keys(Hand, (0.1f, Touching), (0.45f, Hovering))
        .Keys(Palm, (0, PalmForward), (0.2f, PalmBack))
        .Keys(Finger, (0, FingerBent), (0.2f, FingerStraight))
        .Keys(Ripple, (0, RippleHeld), (0.5f, RippleSpent));

    /// <summary>A hand on a new object, for a template. Its parts share one order and are drawn in tree order.</summary>
    public static Skeleton Build(string layer, int order)
    {
        var palm = Bone(PalmSprite, PalmBack).Holding(Bone(FingerSprite, FingerStraight));
        var hand = new SceneObject(Hand).Also(Hovering.ApplyTo).Holding(palm);
        // The ripple comes before the hand, so it is drawn beneath it. As the hand's sibling it
        // stays on the origin while the hand tilts and shifts.
        return new Skeleton(PressClip, LetGoClip)
            .OnNewObject(nameof(HintHand))
            .Holding(Bone(RippleSprite, RippleUnborn), hand);

        // The object takes the sprite's name, which is the name that the clips' keys use.
        SceneObject Bone(Sprite sprite, Pose rest) =>
            new SpriteRenderer
            {
                Sprite = sprite,
                Layer = layer,
                Order = order,
            }
                .OnNewObject(sprite.Name)
                .Object.Also(rest.ApplyTo);
    }

    private static Sprite Part(string name, SKRectI box, Action<Brush> paint) =>
        Easel.Pivoted(name, box, paint, PixelsPerUnit);
}
