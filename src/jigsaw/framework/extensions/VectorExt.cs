/// <summary>
/// Measures distances and headings between points and converts between vector sizes. Both AngleY
/// methods and RotateWithVector2 go through Heading, which turns two components into degrees and
/// answers 0 when the length is too small to give a direction.
/// </summary>
public static class Vector2Ext
{
    private const float DegreesPerRadian = 57.29578f;
    private const float NoLength = 0.00001f;

    private static readonly Vector2 midVector = new(0.5f, 0.5f);

    public static Vector2 mid => midVector;

    public static float SqrDistance(this Vector2 from, Vector2 to) => Vector2.DistanceSquared(from, to);

    public static float Distance(this Vector2 from, Vector2 to) => MathF.Sqrt(from.SqrDistance(to));

    /// <summary>The heading in degrees, clockwise from straight up.</summary>
    public static float AngleY(this Vector2 from, Vector2 to) =>
        Heading(to.X - from.X, to.Y - from.Y, from.Distance(to));

    public static Vector3 ToVector3(this Vector2 from, float z = 0) => new(from, z);

    /// <summary>
    /// Counts counter-clockwise from the X axis, unlike AngleY: 0 gives (1, 0) and 90 gives about
    /// (0, 1).
    /// </summary>
    public static Vector2 ForAngle(float degrees) => Vector2FromAngle(degrees / DegreesPerRadian);

    public static Vector2 Vector2FromAngle(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    public static Vector2 Lerp(this Vector2 start, Vector3 end, float t) =>
        Vector2.Lerp(start, end.XY, Math.Clamp(t, 0, 1));

    /// <summary>
    /// Passing Y as across and X as along measures from the X axis, so the direction (0, 1) gives
    /// 90.
    /// </summary>
    public static void RotateWithVector2(this SceneObject transform, Vector2 direction) =>
        transform.Rotation = Heading(direction.Y, direction.X, direction.Length());

    /// <summary>
    /// The casts cut toward zero, so -1.5 becomes -1.
    /// </summary>
    public static Vector2Int ToVector2Int(this Vector3 vector) => new((int)vector.X, (int)vector.Y);

    /// <summary>
    /// Results lie between -180 and 180; across 1 and along 0 give 90.
    /// </summary>
    internal static float Heading(float across, float along, float length) =>
        length > NoLength ? MathF.Atan2(across, along) * DegreesPerRadian : 0;
}

public static class Vector3Ext
{
    public static float SqrDistance(this Vector3 from, Vector3 to) => Vector3.DistanceSquared(from, to);

    public static float Distance(this Vector3 from, Vector3 to) => MathF.Sqrt(from.SqrDistance(to));

    /// <summary>The heading in degrees about the vertical axis.</summary>
    public static float AngleY(this Vector3 from, Vector3 to) =>
        Vector2Ext.Heading(to.X - from.X, to.Z - from.Z, from.Distance(to));

    public static Vector3 Add(this Vector3 from, Vector2 to) => from + to.WithZ(0);
}

public static class Vector4Ext
{
    public static Vector3 ToXYZ(this Vector4 v) => new(v.X, v.Y, v.Z);
}
