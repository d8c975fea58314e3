/*
 * Holds a bone's local placement and opacity as a value, which clips blend between keys and then
 * write onto a scene object.
 */
namespace Jigsaw.Platform;

/// <summary>Where a bone is in its parent's space, and how solid its sprite is.</summary>
public readonly record struct Pose()
{
    public Vector2 Position { get; init; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; init; }
    /// <summary>
    /// This default and Alpha's come with new Pose(); default(Pose) skips them and gives zero for
    /// both.
    /// </summary>
    public Vector2 Scale { get; init; } = Vector2.One;
    public float Alpha { get; init; } = 1;

    /// <summary>
    /// Rotation blends as a plain number, not by the shorter way round: 350 to 10 passes 180 at t =
    /// 0.5.
    /// </summary>
    public static Pose Lerp(in Pose from, in Pose to, float t) =>
        new()
        {
            Position = Vector2.Lerp(from.Position, to.Position, t),
            Rotation = float.Lerp(from.Rotation, to.Rotation, t),
            Scale = Vector2.Lerp(from.Scale, to.Scale, t),
            Alpha = float.Lerp(from.Alpha, to.Alpha, t),
        };

    public void ApplyTo(SceneObject bone)
    {
        // A pose has no depth, so the bone keeps its own Z.
        bone.LocalPosition = new(Position, bone.LocalPosition.Z);
        bone.Rotation = Rotation;
        bone.LocalScale = new(Scale, 1);
        bone.Get<SpriteRenderer>()?.Alpha = Alpha;
    }
}
