public sealed partial class TrophiesShelf
{
    public static Template<TrophiesShelf> Template { get; } =
        new(d =>
        {
            // UpdateYear fills this list in order, so cell 0, the first handed to the grid, shows
            // the latest month.
            d.UITrophies =
            [
                .. Enumerable
                    .Range(0, Months.PerYear)
                    .Select(_ => _TrophiesInfo.Template.Build().Get<_TrophiesInfo>()!),
            ];
            // The grid starts 120 below the top, the height of the year bar, so the two do not
            // overlap.
            return Ui.Box(
                    TrophyLook.YearBar(out d._btnPreviousYear, out d._txtYear, out d._btnNextYear),
                    Ui.Grid(TrophyLook.PerRow, TrophyLook.PlaceSize, TrophyLook.Gap, d.UITrophies)
                        .At(Anchor.Top, 0, -TrophyLook.YearBarHeight)
                )
                .Fill();
        });
}
