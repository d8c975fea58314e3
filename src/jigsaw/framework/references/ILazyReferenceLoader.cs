/*
 * Loads a resource by path and type, directly or through a callback.
 */
namespace Pellam.References;

public interface ILazyReferenceLoader
{
    object? Load(string path, Type type);

    void LoadAsync(string path, Type type, Action<object?> callback);
}
