/*
 * Chooses up to two cards for what to play next, according to the mode just finished. Setup calls
 * one of the three plural methods, which try the kinds of level in an order of preference and fall
 * through to the next kind when a card comes back null. The single-card methods check that a level
 * exists before they call MakeCard, which builds from the cells templates into
 * cellHorizontalStack, so the dialog's template must have set both.
 */
using PellamCore;

// Each Make…Card answers null, and makes nothing, when there is no such level left to offer.
public sealed partial class WinningDialog2
{
    public SceneObject? cell1;
    public SceneObject? cell2;
    public RowLayout cellHorizontalStack = null!;

    /// <summary>The classic, gallery and daily card, in that order.</summary>
    public Template[] cells = [];

    /// <summary>
    /// Passed on where a level's index is expected but there is none to name.
    /// </summary>
    private const int NoLevel = -1;

    private static LevelData? AnyGalleryLevel(LevelData? other = null) =>
        GalleryManager.instance.GetRandomAvailableLevels(other?.Index ?? NoLevel);

    private void MakeNormalCards()
    {
        cell1 = MakeClassicCard();
        cell2 = MakeGalleryCard(AnyGalleryLevel()) ?? MakeDailyCard();
    }

    private void MakeDailyCards()
    {
        // The daily card comes first, then the classic, then the gallery. When only gallery levels
        // are left, both cards are gallery ones, and the second draw is given the first level's
        // index. If that draw finds nothing, cell2 stays null.
        if ((cell1 = MakeDailyCard()) is not null)
            cell2 = MakeClassicCard() ?? MakeGalleryCard(AnyGalleryLevel());
        else if ((cell1 = MakeClassicCard()) is not null)
            cell2 = MakeGalleryCard(AnyGalleryLevel());
        else
        {
            var first = AnyGalleryLevel();
            cell1 = MakeGalleryCard(first);
            cell2 = MakeGalleryCard(AnyGalleryLevel(first));
        }
    }

    private void MakeGalleryCards(int finishedId)
    {
        // Prefers the level that follows the finished one, and takes any available one when
        // nothing follows.
        var first = GalleryManager.instance.GetNextLevel(finishedId, NoLevel) ?? AnyGalleryLevel();
        cell1 = MakeGalleryCard(first);
        cell2 = MakeDailyCard() ?? MakeGalleryCard(AnyGalleryLevel(first));
    }

    private SceneObject? MakeClassicCard()
    {
        int finished = UserProfileData.Ins.archivedLevel;
        // The number of finished levels also serves as the number of the next level to get. With
        // 10 images, 9 finished gives a card for GetLevel(9), and 10 finished gives none.
        if (ImageBundleManager.Instance!.GetMaxImage() <= finished)
            return null;
        var card = MakeCard(cells[0]);
        card.Get<_levelCell>()!.LoadData(GameManagers.Instance.GetLevel(finished));
        return card;
    }

    private SceneObject? MakeGalleryCard(LevelData? level)
    {
        if (level is null)
            return null;
        var card = MakeCard(cells[1]);
        card.Get<_galleryBtn>()!.LoadData(level);
        return card;
    }

    private SceneObject? MakeDailyCard()
    {
        var date = DailyChallengeManager.instance.GetUndoneDate();
        // The default date is the manager's answer for no undone day.
        if (date == default)
            return null;
        var level = UserProfileData.Ins.GetDailyLevel(date);
        var card = MakeCard(cells[2]).Get<DailyCell>()!;
        card.LoadData(level, date);
        // The level and date are captured here, so a click starts the very day the card shows,
        // even if another day would be chosen by then.
        card._onButtonClick = () => StartRoutine(GameManagers.Instance.StartDailyLevel(LevelType.DAILY, level, date));
        return card.Object;
    }

    private SceneObject MakeCard(Template template) =>
        Scene.Add(template.Build().Sized(CardSize.X, CardSize.Y), cellHorizontalStack.Object);
}
