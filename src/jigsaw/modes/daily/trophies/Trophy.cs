/*
 * Fills one month's cell with its name, its score and a won or not-won picture. TrophyView calls
 * SwitchToMonth, which writes the name and passes the win count to ChangeWinProgress; that chooses
 * the set of pictures, from which ShowFrom takes the month's own.
 */
using Jigsaw.Art;

/// <summary>One month's cell of a <see cref="TrophyView"/>.</summary>
public sealed class Trophy : Component
{
    public Label monthText = null!;
    public Label dayWin = null!;
    public Image trophy = null!;
    public SpriteRef trophySprite = new() { _sprites = [.. TrophyArt.Won] };
    public SpriteRef trophyDisableSprite = new() { _sprites = [.. TrophyArt.NotWon] };

    public static Template<Trophy> Template { get; } =
        new(d => TrophyLook.Place(out d.trophy, out d.monthText, out d.dayWin));

    public void SwitchToMonth(int month, int year, int winOfMonth)
    {
        ChangeText(Months.Name(month));
        ChangeWinProgress(winOfMonth, month, year);
    }

    public void ChangeText(string text) => monthText.Text = text;

    public void ChangeWinProgress(int winOfMonth, int month, int year)
    {
        // Won means a win for each day of the month: 28 are enough in February 2023, but not in
        // February 2024, which has 29 days.
        if (winOfMonth < DateTime.DaysInMonth(year, month))
            ChangeDisableTrophy(month);
        else
            ChangeTrophy(month);
        dayWin.Text = Months.Score(winOfMonth, year, month);
    }

    public void ChangeTrophy(int month) => ShowFrom(trophySprite, month);

    public void ChangeDisableTrophy(int month) => ShowFrom(trophyDisableSprite, month);

    /// <summary>
    /// Month 1 takes entry 0 and month 12 entry 11. The clamp moves a number outside 1 to 12 to the
    /// nearer end, and an absent entry gives a null sprite.
    /// </summary>
    private void ShowFrom(SpriteRef pictures, int month) =>
        trophy.Sprite = pictures[Math.Clamp(month, 1, Months.PerYear) - 1];
}
