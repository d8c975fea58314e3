/// <summary>One cell of the board: shaded until it is unlocked, and highlighted under a piece that could drop on it.</summary>
public sealed partial class CellSlot : Component
{
    private const float ShadeSeconds = 1;
    private const float FlashSeconds = 0.5f;
    private const float FlashAlpha = 0.1f;

    private static readonly Color Shade = new(0.55f, 0.55f, 0.55f);
    private static readonly Color Highlight = new(0.14901961f, 0.039215688f, 0.007843138f, 0.5f);

    private SpriteRenderer background = null!;
    private SpriteRenderer glow = null!;
    private SpriteRenderer dark = null!;

    /// <summary>Never goes back to false.</summary>
    public bool isUnlocked { get; private set; }
    public bool IsHighlighted => glow.Color == Highlight;

    public void SetupCellSlot(Sprite picture) => dark.Sprite = background.Sprite = picture;

    // Every drop locks all the locked cells again; one that is already dark needs no tween.
    public void LockCellSlot()
    {
        if (!isUnlocked && dark.Color != Shade)
            dark.TweenColor(Shade, ShadeSeconds);
    }

    /// <param name="initial">False adds a brief flash of the highlight.</param>
    public void UnlockCellSlot(bool initial)
    {
        if (isUnlocked)
            return;
        if (!initial)
        {
            glow.TweenAlpha(FlashAlpha, FlashSeconds);
            glow.TweenAlpha(0, FlashSeconds).After(FlashSeconds);
        }
        isUnlocked = true;
        dark.TweenColor(Color.White.WithAlpha(0), ShadeSeconds);
        Uncover();
    }

    public void GlowCellSlot()
    {
        if (isUnlocked)
            glow.Color = Highlight;
    }

    public void GlowCellSlotOff() => glow.Color = Highlight.WithAlpha(0);
}
