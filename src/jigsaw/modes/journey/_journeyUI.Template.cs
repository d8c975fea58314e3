public sealed partial class _journeyUI
{
    /// <summary>
    /// Building the loop also stores it for UpdateJourney, and the Group lets an open book hide the
    /// shelf through Alpha alone.
    /// </summary>
    public static Template<_journeyUI> Template { get; } =
        new(page =>
            Ui.Box(
                    page._UIBookList = (page._bookLoop = new() { _ScrollRectType = LevelType.JOURNEY })
                        .Build(_JourneyCell.Template, columns: 2, _JourneyCell.Size, MainUI.PageHeight)
                        .With(new Group())
                )
                .Fill()
        );
}
