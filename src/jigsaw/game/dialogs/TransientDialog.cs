/// <summary>A dialog that is destroyed when it has hidden, so that every showing starts from its template.</summary>
public abstract class TransientDialog : DialogBase
{
    protected const float FadeSeconds = 0.5f;

    private const float SlideDistance = 2000;

    public override void OnHideAction()
    {
        base.OnHideAction();
        Destroy();
    }

    protected static void SlideUp(SceneObject panel)
    {
        float rest = panel.LocalPosition.Y;
        panel.TweenLocalY(rest, FadeSeconds).From(rest - SlideDistance);
    }
}
