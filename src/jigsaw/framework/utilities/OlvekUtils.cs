/*
 * Collects static helpers for ranges, random numbers, shaking and id names, along with ID, a
 * hierarchical id packed into one uint. The ToString helpers use reflection to turn an ID back
 * into the name of the field that holds it.
 */
using System.Reflection;

/// <summary>
/// CustomValue casts these to the element index 0, 1 or 2, so their order must stay.
/// </summary>
public enum Coordinate
{
    X,
    Y,
    Z,
}

public static class OlvekUtils
{
    /// <summary>Between the two bounds, both included, in either order.</summary>
    public static bool IsBetween(int n, int a, int b) => n >= Math.Min(a, b) && n <= Math.Max(a, b);

    public static bool IsBetween(float n, float a, float b) => n >= MathF.Min(a, b) && n <= MathF.Max(a, b);

    public static float RandomFloat(float from, float to) => Rng.Range(from, to);

    /// <summary>Both bounds can be drawn.</summary>
    public static int RandomInt(int from, int to) =>
        to < int.MaxValue ? Rng.Range(from, to + 1) : Rng.Range(from - 1, to) + 1;

    public static Vector3 CustomValue(Vector3 origin, Coordinate coordinate, float newValue) =>
        origin.WithElement((int)coordinate, newValue);

    public static void ShakeObject(
        SceneObject transform,
        float strength,
        float duration,
        float fluctuatePercent,
        bool shakePos,
        bool shakeRotate,
        bool shakeScale
    )
    {
        if (shakePos)
            transform.ShakePosition(duration, Strength());
        if (shakeRotate)
            transform.ShakeRotation(duration, Strength());
        if (shakeScale)
            transform.ShakeScale(duration, Strength());

        // Drawn anew for each kind of shake, so position, rotation and scale differ. Strength 10
        // with a fluctuation of 0.2 gives a value from 8 to 12.
        float Strength() => RandomFloat((1 - fluctuatePercent) * strength, (1 + fluctuatePercent) * strength);
    }

    public static void AddOrUpdate<K, V>(this IDictionary<K, V> map, K key, V value) => map[key] = value;

    /// <summary>The full name of the public static field that holds the id, in the class or one nested in it.</summary>
    public static string? ToString(ID id, Type type) =>
        Array.Find(type.GetFields(BindingFlags.Public | BindingFlags.Static), field => id.Equals(field.GetValue(null)))
            is { } holder
            ? $"{type.FullName!.Replace('+', '.')}.{holder.Name}"
            : type.GetNestedTypes().Select(nested => ToString(id, nested)).FirstOrDefault(name => name is not null);

    /// <summary>
    /// Looks at the fields of T before its public nested types, depth first; null when no field
    /// holds the id.
    /// </summary>
    public static string? ToString<T>(ID id) => ToString(id, typeof(T));

    public static void UpdateCanvas(SceneObject sceneObject) => Pellam.Utils.UpdateCanvas(sceneObject);

    public static bool IsPointerOverUI() => Jigsaw.Platform.Pointer.Current.IsOverUi;

    /// <summary>An id in a hierarchy: a child is its parent followed by one more byte.</summary>
    public readonly record struct ID(uint mID)
    {
        public static readonly ID none = new(0);

        /// <summary>
        /// With 8 bits a level, the uint holds four levels. Child 2 of id 1 is 1 * 256 + 2 = 258,
        /// and super shifts it back to 1.
        /// </summary>
        private const int BitsPerLevel = 8;

        public ID super => new(mID >> BitsPerLevel);

        public ID this[byte childID] => new(mID << BitsPerLevel | childID);

        /// <summary>
        /// Zero is kept for none, which marks the end of the parent chain.
        /// </summary>
        public static implicit operator ID(int id) =>
            id != 0 ? new((uint)id) : throw new ArgumentException("top level id cannot be 0");

        /// <summary>
        /// Climbs the parents until one matches or none is reached. An id is not its own
        /// descendant: 258 is a 1, but 1 is not a 1.
        /// </summary>
        public bool isa(ID parent) => this != none && (super == parent || super.isa(parent));

        public override string ToString() => $"{mID}";
    }
}
