namespace Jigsaw.Platform;

/// <param name="Build">Makes the scene's root objects, outside the scene.</param>
public sealed record SceneDefinition(string Name, int BuildIndex, Func<IEnumerable<SceneObject>> Build);
