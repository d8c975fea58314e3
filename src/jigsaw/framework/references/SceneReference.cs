/*
 * Holds a scene's path and converts to it wherever a string is expected.
 */
namespace Pellam.References;

public sealed class SceneReference
{
    public string scenePath = "";

    public string ScenePath => scenePath;

    public static implicit operator string(SceneReference reference) => reference.ScenePath;

    public override string ToString() => ScenePath;
}
