/// <summary>An achievement on a white card.</summary>
public sealed class AchievementCell : AchievementRow
{
    public static Template<AchievementCell> Template { get; } =
        new(row => Ui.Card(row.Contents(TextStyle.Heading, TextStyle.Body)).Sized(Size.X, Size.Y));
}
