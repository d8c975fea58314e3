public sealed partial class CellSlot
{
    private const float GlowSize = 0.86f;
    private const float PegSize = 0.07f;

    private SpriteRenderer checker = null!;
    private SpriteRenderer dusk = null!;

    /// <summary>A dot that tells an empty cell from a pale part of the picture.</summary>
    private SpriteRenderer peg = null!;

    // Each part has an order of its own, so that the same part of all cells is drawn in one batch.
    public static Template<CellSlot> Template { get; } =
        new(d =>
            Ui.Box(
                d.background = Part(null, Palette.White, order: 1).Also(hidden => hidden.Enabled = false),
                d.checker = Part(Shapes.Plain, Color.Clear, order: 2).Also(hidden => hidden.Enabled = false),
                d.glow = Part(Shapes.Plain, Highlight.WithAlpha(0), order: 5)
                    .Also(mark => (mark.Size, mark.CornerRadius) = (new(GlowSize), 0.14f)),
                d.dusk = Part(Shapes.Plain, Palette.Night.WithAlpha(0.6f), order: 4),
                d.dark = Part(null, Shade, order: 3),
                d.peg = Part(Shapes.Round, Palette.SoftInk.WithAlpha(0.4f), order: 2)
                    .Scaled(PegSize)
                    .Also(hidden => hidden.Enabled = false)
            )
        );

    /// <summary>Makes this one of the darker squares of a faint checker, which helps in counting cells.</summary>
    public void Darken()
    {
        checker.Color = Palette.Ink.WithAlpha(0.06f);
        dusk.Alpha += 0.06f;
    }

    private static SpriteRenderer Part(Sprite? sprite, Color color, int order) =>
        BoardLayers.Sprite(sprite, color, BoardLayers.Cells, order);

    // What lies under the opaque shade is not drawn until the shade begins to lift.
    private void Uncover()
    {
        background.Enabled = checker.Enabled = peg.Enabled = true;
        dusk.TweenAlpha(0, ShadeSeconds);
    }
}
