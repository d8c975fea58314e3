/*
 * Adapts two delegates, one returning the resource and one passing it to a callback, to the loader
 * interface that LazyReference calls.
 */
namespace Pellam.References;

public delegate object? LazyReferenceLoader(string path, Type type);

public delegate void LazyReferenceLoaderAsync(string path, Type type, Action<object?> callback);

public sealed class CustomLoader(LazyReferenceLoader loader, LazyReferenceLoaderAsync loaderAsync)
    : ILazyReferenceLoader
{
    public object? Load(string path, Type type) => loader(path, type);

    public void LoadAsync(string path, Type type, Action<object?> callback) => loaderAsync(path, type, callback);
}
