/// <summary>Shorthands for scene objects and components. What they destroy goes at the end of the frame.</summary>
public static class SceneObjectExt
{
    /// <summary>
    /// The list is a snapshot, so callers can destroy or move children while walking it.
    /// </summary>
    public static List<SceneObject> FindAllChildren(this SceneObject sceneObject) => [.. sceneObject.Children];

    public static SceneObject? Find(this SceneObject sceneObject, string name) => sceneObject.FindChild(name);

    public static Vector3 GetPosition(this SceneObject sceneObject) => sceneObject.Position;

    /// <summary>
    /// Switches the whole object, so its other components are affected too.
    /// </summary>
    public static void SetVisible(this Component component, bool visible) => component.Object.SetActive(visible);

    public static bool IsVisible(this Component component) => component.Object.ActiveSelf;

    /// <summary>
    /// Takes the object with everything on it; RemoveComponent is the way to drop a single
    /// component.
    /// </summary>
    public static void Destroy(this Component component) => component.Object.Destroy();

    public static void RemoveAllChildren(this SceneObject sceneObject) =>
        sceneObject.FindAllChildren().ForEach(child => child.Destroy());

    public static void RemoveAllChildren(this Component component) => component.Object.RemoveAllChildren();

    public static void RemoveAllComponents(this SceneObject sceneObject) => sceneObject.RemoveComponents<Component>();

    /// <summary>
    /// Removes just the one component that Get returns, and does nothing when there is none.
    /// </summary>
    public static void RemoveComponent<T>(this SceneObject sceneObject)
        where T : Component => sceneObject.Get<T>()?.Remove();

    /// <summary>
    /// OfType also matches subclasses of T, which is how RemoveAllComponents reaches everything by
    /// passing Component.
    /// </summary>
    public static void RemoveComponents<T>(this SceneObject sceneObject)
        where T : Component => sceneObject.Components.OfType<T>().ForEach(component => component.Remove());
}
