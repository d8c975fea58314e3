/*
 * Loads a resource when Value is first read and keeps it for later reads. One of the Init methods
 * has to set the shared loader before that. Load and LoadAsync both get the loader from LoaderFor
 * and end in Keep, which stores the result.
 */
namespace Pellam.References;

/// <summary>Names a resource by its project path, to be loaded on first use by the loader that all references share.</summary>
public abstract class LazyReference
{
    public string guid = "";
    public long fileID;
    public string path = "";
    public string type = "";

    private static readonly PerRun<ILazyReferenceLoader?> sharedLoader = new();

    public static ILazyReferenceLoader? loader => sharedLoader.Value;

    public static void InitWithResourcesLoader() => sharedLoader.Value = new ResourcesLoader();

    public static void InitWithCustomLoader(LazyReferenceLoader loader, LazyReferenceLoaderAsync loaderAsync) =>
        InitWithCustomLoader(new CustomLoader(loader, loaderAsync));

    public static void InitWithCustomLoader(CustomLoader customLoader) => sharedLoader.Value = customLoader;
}

public sealed class LazyReference<T> : LazyReference
    where T : class
{
    private T? value;

    public LazyReference() => type = typeof(T).FullName!;

    public T? Value
    {
        get
        {
            // A failed load leaves null, so the next read tries again. A read while LoadAsync is
            // still pending loads directly.
            if (value is null)
                Load();
            return value;
        }
    }

    /// <summary>
    /// The conversion reads Value, so a plain assignment can trigger a load.
    /// </summary>
    public static implicit operator T?(LazyReference<T> reference) => reference.Value;

    public void Load()
    {
        if (LoaderFor("loader") is { } found)
            Keep(found.Load(path, typeof(T)), "load");
    }

    public void LoadAsync() =>
        LoaderFor("loaderAsync")?.LoadAsync(path, typeof(T), resource => Keep(resource, "loadAsync"));

    private ILazyReferenceLoader? LoaderFor(string role)
    {
        // An empty path means nothing is referenced, which gives null without a log entry.
        if (string.IsNullOrEmpty(path))
            return null;
        if (loader is null)
            Log.Error($"[LazyReference] {role} is null, path: {path}");
        return loader;
    }

    private void Keep(object? resource, string step)
    {
        if (resource is null)
            Log.Warning($"[LazyReference] {step} failed, path: {path}");
        // A failed reload replaces an earlier value with null, and a resource of another type
        // makes the cast throw.
        value = (T?)resource;
    }
}
