public sealed partial class UIStoriesFrameMap
{
    /// <summary>How far each frame lies below the one before it, on the other side of the page.</summary>
    private const float Step = 390;
    private const float SideX = 252;

    /// <summary>The clear space between a frame and the ends of its trail.</summary>
    private const float Clearance = 34;
    private const float DoodleSize = 120;
    private const float GoalSize = 180;

    /// <summary>In degrees: the frames look pasted in by hand.</summary>
    private static readonly float[] Tilts = [2, -1.5f, -1, 2, 1.5f];

    public BookStyle Style { get; private set; } = null!;

    private static Vector2 Reach => _JourneyFrameCell.Size / 2 + new Vector2(Clearance);

    /// <summary>An empty map, which gets its cells from the book that it is set up with.</summary>
    public static Template<UIStoriesFrameMap> In(BookStyle style) =>
        new(map =>
        {
            map.Style = style;
            return Ui.Box().At(Anchor.Top, 0, -_JourneyDetail.HeadHeight);
        });

    private static Vector2 CentreOf(int frame) =>
        new(frame % 2 == 0 ? -SideX : SideX, -frame * Step - _JourneyFrameCell.Size.Y / 2);

    private void LayOut(int count)
    {
        foreach (var part in Object.Children)
            part.Destroy();
        Object.Sized(0, (count - 1) * Step + _JourneyFrameCell.Size.Y);
        frames = [.. Enumerable.Range(0, count).Select(AddFrame)];
        foreach (var (frame, cell) in frames.Index())
        {
            var centre = CentreOf(frame);
            float across = -MathF.Sign(centre.X);
            var trail = Trail.Between(
                centre + new Vector2(across * Reach.X, 40),
                CentreOf(frame + 1) + Reach with { X = 0 }
            );
            cell.imgArrows = [.. trail.Select(step => Place(step.Mark, step.At))];

            // Outside the bend of the trail.
            var doodle = Ui.Icon(Style.Doodle, DoodleSize, Style.Cloth.WithAlpha(0.45f)).Rotated(across * -10);
            Place(doodle, new(across * (SideX + 140), centre.Y + 10));
        }

        // The trail ends at a star, where one more frame would begin.
        var goal = Ui.Mark(Icons.Star, GoalSize, Style.Cloth, Palette.Gold);
        Place(goal, CentreOf(count) + new Vector2(0, (_JourneyFrameCell.Size.Y - GoalSize) / 2));
    }

    private _JourneyFrameCell AddFrame(int frame)
    {
        var root = _JourneyFrameCell.Template.Build(out var cell);
        Place(root.Rotated(Tilts[frame % Tilts.Length]), CentreOf(frame));
        return cell;
    }

    private T Place<T>(T part, Vector2 at)
        where T : SceneItem
    {
        var holder = Ui.Box(part).Sized(0).At(Anchor.Top, at.X, at.Y);
        Scene.Add(holder, Object);
        return part;
    }
}
