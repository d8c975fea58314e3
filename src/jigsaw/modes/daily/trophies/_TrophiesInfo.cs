/*
 * Shows one month on TrophiesShelf: the trophy on its base, the score and the month's name. The
 * shelf calls UpdateInfo for a place that has a month and HideInfo for one that has none.
 * UpdateInfo asks the saved daily data whether the month is finished, and that one answer picks
 * both the trophy and the base.
 */
using Jigsaw.Art;

/// <summary>One month's place on the shelf.</summary>
public sealed class _TrophiesInfo : Component
{
    public SceneObject _TrophyCell = null!;
    public Image _imgTrophyBase = null!;
    public Image _imgTrophy = null!;
    public Label _txtProgress = null!;
    public Label _txtMonth = null!;
    public CalendarRef _ref = CalendarRef.Shipped;
    public Sprite trophyBaseEnabled = TrophyArt.BaseWon;
    public Sprite trophyBaseDisabled = TrophyArt.BaseNotWon;

    /// <summary>
    /// The trophy reaches from 14 to 242 below the top and the base begins at 214, so they overlap
    /// by 28.
    /// </summary>
    public static Template<_TrophiesInfo> Template { get; } =
        new(d =>
            d._TrophyCell = TrophyLook.Place(
                out d._imgTrophy,
                out d._txtMonth,
                out d._txtProgress,
                d._imgTrophyBase = Ui.Art(null).Sized(220, 52).At(Anchor.Top, 0, -214)
            )
        );

    public void UpdateInfo(int y, int m)
    {
        _TrophyCell.SetActive(true);
        bool isWon = DailyChallengeProfileData.Ins.IsFinishMonth(y, m);
        // The month must be 1 to 12, as GetData indexes an array with it; a missing set or entry
        // gives a null sprite.
        _imgTrophy.Sprite = SetOf(y)?.GetData(m)?.For(isWon);
        _imgTrophyBase.Sprite = isWon ? trophyBaseEnabled : trophyBaseDisabled;
        _txtProgress.Text = Months.Score(y, m);
        _txtMonth.Text = Months.Name(m);
    }

    public void HideInfo() => Object.SetActive(false);

    // Years beyond the listed sets go round them again.
    private TrophyCollectionData? SetOf(int year)
    {
        var sets = _ref.yearlyTrophyCollections;
        // With three sets and 2020 as the first year, 2024 takes set 4 % 3 = 1. The test for no
        // sets also prevents a remainder by zero.
        return sets.Count == 0 ? null : sets[Math.Abs(year - _ref.FirstDate.Year) % sets.Count];
    }
}
