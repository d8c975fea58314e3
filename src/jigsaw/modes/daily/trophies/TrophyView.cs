/// <summary>A year's page of <see cref="DialogAchievement"/>.</summary>
public sealed class TrophyView : Component
{
    public SceneObject rect = null!;
    public List<SceneObject> quarterHolder = [];
    public List<Trophy> trophies = [];

    public static Template<TrophyView> Template { get; } =
        new(d =>
        {
            d.trophies = [.. Enumerable.Range(0, Months.PerYear).Select(_ => Trophy.Template.Build().Get<Trophy>()!)];
            // Needs the cells built above: it cuts the twelve into four rows of three in list
            // order, so the cell with index 4 lands in row 1.
            d.quarterHolder =
            [
                .. d
                    .trophies.Chunk(TrophyLook.PerRow)
                    .Select(row => Ui.Grid(TrophyLook.PerRow, TrophyLook.PlaceSize, TrophyLook.Gap, row).Object),
            ];
            return d.rect = Ui.Column(TrophyLook.Gap, d.quarterHolder).At(Anchor.Top).Object;
        });

    /// <summary>The year's months that have had daily days, the latest first.</summary>
    public List<int> GetTrophyStackInYear(int year)
    {
        var (now, release) = (TimeUtils.GetCurTime(), DailyChallengeProfileData.GetReleaseTime());
        int last = year < now.Year ? Months.PerYear : now.Month;
        // With a release in May 2023 and today in March 2024, the year 2023 gives 12 down to 5,
        // and 2024 gives 3, 2, 1.
        int first = year == release.Year ? release.Month : 1;
        // Range throws on a negative count, so Max turns a first month later than the last into an
        // empty list.
        return [.. Enumerable.Range(first, Math.Max(last - first + 1, 0)).Reverse()];
    }

    /// <summary>
    /// A row shows if the index of its first cell is below the count: for 7 trophies, rows 0, 1 and
    /// 2 start at 0, 3 and 6 and show, while row 3 starts at 9 and hides.
    /// </summary>
    public void EnableTrophyHolder(int numberOfTrophy) =>
        quarterHolder.ForEach((row, index) => row.SetActive(index * TrophyLook.PerRow < numberOfTrophy));

    public void EnableTrophy(int numberOfTrophy) =>
        trophies.ForEach((cell, index) => cell.SetVisible(index < numberOfTrophy));

    /// <summary>
    /// Zip stops at the shorter list, so cells past the stack keep their old content, but
    /// EnableTrophy has hidden them. The rows are not touched here; EnableTrophyHolder switches
    /// those.
    /// </summary>
    public void SetupTrophy(List<int> monthStack, int year)
    {
        EnableTrophy(monthStack.Count);
        foreach (var (cell, month) in trophies.Zip(monthStack))
            cell.SwitchToMonth(month, year, DailyChallengeProfileData.Ins.GetDayCompleted(year, month));
    }

    public void Release() => Object.SetActive(false);
}
