/// <summary>Anchors its object to the screen's safe area, once.</summary>
public sealed class SafeAreaPanel : Component
{
    private SceneObject _rectTransform = null!;

    protected override void OnStart()
    {
        _rectTransform = Object;
        _rectTransform.AnchorMin = Display.SafeArea.Min / Display.Size;
        _rectTransform.AnchorMax = Display.SafeArea.Max / Display.Size;
    }
}
