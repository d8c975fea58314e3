/*
 * Holds one touch as the object, its world point and its screen point, and stays mutable so that
 * SetData can refill one instance for touch after touch.
 */
namespace Korrin;

public sealed class TouchData
{
    public SceneObject? TouchedObject;
    public Vector3 WorldPosition;
    public Vector2 TouchPosition;

    public TouchData() { }

    public TouchData(SceneObject touchedObject, Vector3 worldPosition, Vector2 touchPosition) =>
        SetData(touchedObject, worldPosition, touchPosition);

    public void SetData(SceneObject touchedObject, Vector3 worldPosition, Vector2 touchPosition) =>
        (TouchedObject, WorldPosition, TouchPosition) = (touchedObject, worldPosition, touchPosition);
}
