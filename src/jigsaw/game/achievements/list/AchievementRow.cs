using System.Globalization;

/// <summary>What the row designs of the achievements list share: a medal that is grey until earned, and two texts.</summary>
public abstract class AchievementRow : Cell
{
    public AchievementProgress? _progress;
    public Image imgIcon = null!;
    public Image imgIconRing = null!;
    public Label txtTitle = null!;
    public Label txtDescription = null!;
    public bool isHighlighted;

    public static Vector2 Size { get; } = new(1104, 196);

    public override void Setup(string id)
    {
        var achievement = AchievementManager.instance.GetAchievement(int.Parse(id, CultureInfo.InvariantCulture));
        _progress = StatisticProfileData.Ins.GetAchievementProgess(achievement.id);
        (txtTitle.Text, txtDescription.Text) = (achievement.title, achievement.description);
        isHighlighted = _progress?.completed == true;
        imgIcon.Get<GreyFilter>()!.Enabled = imgIconRing.Get<GreyFilter>()!.Enabled = !isHighlighted;
    }

    public override int GetLength() => AchievementManager.instance.GetLength();

    /// <summary>The medal and the texts, to be put on a design's ground.</summary>
    protected SceneObject Contents(TextStyle title, TextStyle description)
    {
        var medal = MedalLook.Build(164, out imgIcon, out imgIconRing).At(Anchor.Left, 24);
        imgIcon.With(new GreyFilter());
        imgIconRing.With(new GreyFilter());
        return Ui.Box(
                medal,
                txtTitle = Ui.TextBox("", title).Aligned(Anchor.Left).Fill(220, 32, Metrics.Gap, 96),
                txtDescription = Ui.TextBox("", description).Aligned(Anchor.Left).Fill(220, 102, Metrics.Gap, 36)
            )
            .Fill();
    }
}
