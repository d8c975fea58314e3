namespace Jigsaw.Art.Pictures;

/// <summary>
/// Something to paint, in at least three compositions and four looks. Every subclass is found by itself. One
/// instance serves all threads, so a subject keeps no state.
/// </summary>
public abstract class Subject
{
    public static IReadOnlyList<Subject> All { get; } =
    [
        .. typeof(Subject)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Subject)) && !type.IsAbstract)
            .Select(type => (Subject)Activator.CreateInstance(type)!)
            .OrderBy(subject => subject.Name, StringComparer.Ordinal),
    ];

    /// <summary>The name of the class, such as "MountainLake".</summary>
    public string Name => GetType().Name;

    public abstract IReadOnlyList<Composition> Compositions { get; }

    public abstract IReadOnlyList<Look> Looks { get; }

    /// <summary>
    /// The set of pictures that the subject came with. Lists already dealt keep their pictures when a later set comes,
    /// and its pictures go only where those lists hung one picture twice.
    /// </summary>
    public virtual int Edition => 1;

    public static Subject Named(string name) =>
        All.FirstOrDefault(subject => subject.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new ArgumentException($"There is no subject called '{name}'.", nameof(name));
}
