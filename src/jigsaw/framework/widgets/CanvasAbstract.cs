/// <summary>Makes a canvas match the screen's height where the screen is wider than its reference.</summary>
public class CanvasAbstract : Component
{
    public CanvasScaler mainCanvasScaler = null!;

    public CanvasScaler CanvasScaler => mainCanvasScaler;

    public void SetupUIForScreenRatio()
    {
        if (mainCanvasScaler.IsScreenWider)
            mainCanvasScaler.Match = 1;
    }

    protected override void OnCreate() => SetupUIForScreenRatio();
}
