/// <summary>What the prompts before a level share: its picture on a panel that pops up over a nearly opaque ground.</summary>
public abstract class LevelPromptDialog : TransientDialog
{
    public Image imgBg = null!;
    public SceneObject rectMain = null!;
    public Image imgLevelFrame = null!;
    public GreyFilter _colorFilterDisable = new();

    private const float GroundAlpha = 0.9411765f;
    private const float PopSeconds = 0.3f;

    public override void OnShowAction()
    {
        base.OnShowAction();
        imgBg.TweenAlpha(GroundAlpha, FadeSeconds).From(0);
        rectMain.TweenScale(1, PopSeconds).From(0);
    }

    protected void ShowPicture(Sprite? picture, bool inColor)
    {
        imgLevelFrame.Sprite = picture;
        _colorFilterDisable.Enabled = !inColor;
    }

    /// <summary>The dialog's tree, with <paramref name="controls"/> under the picture.</summary>
    protected SceneObject Prompt(params IEnumerable<SceneItem> controls) =>
        Ui.Modal(
            imgBg = Ui.Veil(),
            rectMain = Ui.Sheet(
                    Ui.Shape(Shapes.Card, Palette.Sand)
                        .Sized(720, 960)
                        .Holding(imgLevelFrame = Ui.Photo(Metrics.Corner).With(_colorFilterDisable))
                )
                .Sized(720 + 2 * Metrics.SheetPadding, 0)
                .Holding(controls)
        );
}
