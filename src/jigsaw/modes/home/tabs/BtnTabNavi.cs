/// <summary>One tab, which swaps its plain icon for a titled badge while it is chosen.</summary>
public sealed partial class BtnTabNavi : Component
{
    public Button _Btn = null!;
    public Label _txtTitle = null!;

    /// <summary>The badge, whose first child is its icon.</summary>
    public SceneObject _Label = null!;

    private Graphic PlainIcon => _Btn.Object.GetInChildren<Image>(includeInactive: true)!;
    private Graphic[] ChosenLook => [_txtTitle, _Label.Get<Image>()!, _Label.Children[0].Get<Image>()!];

    public void LabelShow(float duration)
    {
        PlainIcon.TweenAlpha(0, duration);
        _txtTitle.Object.TweenScale(1, duration);
        foreach (var part in ChosenLook)
            part.TweenAlpha(1, duration).From(0);
    }

    public void LabelHide(float duration)
    {
        PlainIcon.TweenAlpha(1, duration);
        _txtTitle.Object.TweenScale(0, duration);
        foreach (var part in ChosenLook)
            part.TweenAlpha(0, duration);
    }
}
