public sealed partial class _JourneyFrameCell
{
    public static readonly Vector2 Size = new(392, 512);

    /// <summary>The picture's well, and the border around it.</summary>
    public SceneObject BGSize = null!;
    public SceneObject BDSize = null!;
    public Image imgBD = null!;

    /// <summary>The marks of the trail that leads on from this frame.</summary>
    public List<Image> imgArrows = [];
    public Sprite spriteNormalArrow = Icons.Forward;
    public Sprite spriteNormalArrowShine = Icons.Forward;

    /// <summary>The disc behind the number, and its shape in each <see cref="FRAMESTATE"/>.</summary>
    public Image imgFrameNum = null!;
    public List<Sprite> spriteFrameNumState = [Shapes.Round, Shapes.Round, Shapes.Round];

    private const float Border = 16;
    private const float PictureCorner = 8;

    private SceneObject faded = null!;
    private SceneObject tick = null!;

    public static Template<_JourneyFrameCell> Template { get; } =
        new(c =>
        {
            c.textNumState = [Palette.White, Palette.Teal];
            c.imgBD = Ui.Ground(Shapes.SmallCard, Palette.White);
            c.BDSize = c.imgBD.Object;
            return Ui.Box(Ui.Shadow(Metrics.SmallCorner), c.imgBD, c.BGSize = c.Well(), c.Number())
                .Sized(Size.X, Size.Y);
        });

    // The ground is a little smaller than the picture, so that no dark rim shows around it.
    private SceneObject Well() =>
        Ui.Box(
                imgBG = Ui.Ground(Shapes.Rounded(PictureCorner), Color.Black).Fill(2),
                imgFrame = Ui.Photo(PictureCorner),
                imgUnsolvedFrame = Ui.Photo(PictureCorner)
                    .With(new GreyFilter())
                    .Holding(faded = Ui.Ground(Shapes.Rounded(PictureCorner), Palette.White.WithAlpha(0.35f)).Object),
                _iconLoading = Ui.Spinner(Palette.Sand).Object
            )
            .Fill(Border);

    private Image Number() =>
        Ui.Icon(Shapes.Round, 104, Palette.White)
            .At(Anchor.TopLeft, -26, 26)
            .Holding(
                imgFrameNum = Ui.Ground(Shapes.Round, Palette.SoftInk).Fill(8),
                txtFrameNum = Ui.TextBox("", TextStyle.Heading).Fill(12),
                tick = Ui.Icon(Icons.Check, 54, Palette.White).Object
            );

    /// <summary>The story gains its colours as far as it has been read.</summary>
    private void ShowState()
    {
        bool isNext = currentState == FRAMESTATE.UNLOCKED;
        bool isLocked = currentState == FRAMESTATE.LOCKED;
        imgUnsolvedFrame.Get<GreyFilter>()!.Enabled = isLocked;
        faded.SetActive(isLocked);
        tick.SetActive(IsPlayed);
        imgBD.Color = isNext ? Palette.Coral : Palette.White;
        imgFrameNum.Color =
            IsPlayed ? Palette.Teal
            : isNext ? Palette.Coral
            : Palette.SoftInk;
        imgArrows.ForEach(mark => mark.Color = IsPlayed ? Palette.Teal : Palette.Stone);
    }
}
