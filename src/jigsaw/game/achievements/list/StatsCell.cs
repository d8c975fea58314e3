/// <summary>An achievement on a flat stripe: the quieter of the two row designs.</summary>
public sealed class StatsCell : AchievementRow
{
    public static Template<StatsCell> Template { get; } =
        new(row =>
            Ui.Box(Ui.Ground(Shapes.Card, Palette.Sand), row.Contents(TextStyle.Strong, TextStyle.Caption))
                .Sized(Size.X, Size.Y)
        );
}
