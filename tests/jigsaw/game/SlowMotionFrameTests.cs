using Jigsaw.Tests.Board;
using SkiaSharp;

namespace Jigsaw.Tests.Game;

/// <summary>
/// What a screen left alone draws while something on it still moves: a gem dialog's turning light, and the eye's
/// picture fading away. Each frame drawn must be one that shows something new, and the picture kept up frame by frame
/// must be the one painted whole.
/// </summary>
public sealed class SlowMotionFrameTests
{
    private const int FramesWatched = 180;

    private static InGameUI Hud => InGameUI.Instance!;

    public static TheoryData<string> Dialogs => ["a reward", "free gems"];

    // The light turns by one step a frame, and its loop comes back to the very same angles, instead of passing through
    // new ones for ever. Within a few loops, the stage copies the pictures that it kept of them.
    [Theory]
    [MemberData(nameof(Dialogs))]
    public void A_turning_light_comes_back_to_the_same_pictures_and_shows_them_as_painted_whole(string dialog)
    {
        using var game = TestGame.Start(1);
        GemDialog shown = dialog == "a reward" ? Offered(game) : DialogManager.Instance.ShowDialog<FreeGemsDialog>()!;
        using var kept = game.Run(1).Screenshot();
        using var canvas = new SKCanvas(kept);
        var stage = game.Runtime.Stage;

        var angles = new HashSet<float>();
        int drawn = 0;
        int copied = 0;
        for (int frame = 0; frame < FramesWatched; frame++)
        {
            game.Step();
            angles.Add(shown.imgRay.Object.Rotation);
            if (stage.Prepare() is not { } area)
                continue;
            stage.Paint(canvas, area);
            drawn++;
            copied += stage.WasKept ? 1 : 0;
        }
        Assert.InRange(angles.Count, 20, 31);
        Assert.InRange(drawn, FramesWatched * 3 / 4, FramesWatched);
        Assert.InRange(copied, FramesWatched / 3, drawn);

        using var whole = new SKBitmap(kept.Info);
        using (var painted = new SKCanvas(whole))
            stage.Paint(painted);
        Assert.True(whole.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()));
    }

    // The fade from 0.6 to nothing over 15 s passes some 150 shades, so most of its frames show what the one before
    // did. Those need not be drawn.
    [Fact]
    public void The_eye_fades_its_picture_drawing_only_frames_that_change_a_shade()
    {
        using var game = TestGame.Start(1).StartWith(12).Click(Hud._showBtn).Run(7);
        var picture = game.Board.completedFigure.Get<SpriteRenderer>()!;
        var stage = game.Runtime.Stage;
        stage.Prepare();

        var shades = new HashSet<byte>();
        int drawn = 0;
        for (int frame = 0; frame < FramesWatched; frame++)
        {
            game.Step();
            shades.Add(picture.Color.ToSkia().Alpha);
            drawn += stage.Prepare() is null ? 0 : 1;
        }
        Assert.True(picture.Object.IsActive);
        Assert.InRange(shades.Count, 5, FramesWatched / 6);
        Assert.InRange(drawn, 1, shades.Count);
    }

    private static GemRewardDialog Offered(TestGame game)
    {
        GemRewardDialog.Offer(15, "Level Completed!");
        return Scene.Find<GemRewardDialog>()!;
    }
}
