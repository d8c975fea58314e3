/*
 * Tests how buttons, switches and shines respond over time. Each test puts its item into the
 * scene, sends presses or clicks through the test game, runs it long enough for the tweens, and
 * then reads positions, colours, sounds or material values.
 */
using static Jigsaw.Tests.Framework.Fixtures;

namespace Jigsaw.Tests.Framework;

public sealed class FeedbackTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public FeedbackTests() => Jigsaw.App.GameAssets.Register();

    private static Vector2 Middle => Display.Size / 2;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_button_gives_way_while_pressed_unless_it_is_switched_off(bool isOn, bool vibrates)
    {
        UserProfileData.Ins.VibrateEnable = vibrates;
        var face = Ui.Shape(Shapes.Plain, Color.White);
        var badge = new NodeButtonPosState { _hover = new(5, 5) }.OnNewObject();
        var feedback = new GButtonPlus { graphic = face.Object, isScale = true };
        OnCanvas(
            new Button { Interactable = isOn }
                .OnNewObject()
                .Sized(200)
                .With(feedback)
                .Holding(face, badge)
        );

        game.Step().Press(Middle).Run(0.2f);
        // A working button moves its face down by 22, darkens it to 0.6, shrinks it to 0.95 and
        // shifts the badge to its hover position of 5. One that is switched off keeps its resting
        // look.
        Assert.Equal(isOn ? (-22, 0.6f, 0.95f, 5) : (0, 1, 1, 0), Look());
        game.Release().Run(0.2f);
        Assert.Equal((0, 1, 1, 0), Look());
        // The press sounds even on a button that is switched off.
        Assert.Single(game.Sounds);
        // Vibration needs both a working button and the profile setting. Each case supplies only
        // one of them, so none is expected.
        Assert.Equal(isOn && vibrates ? 1 : 0, game.Vibrations.Count);

        (float, float, float, float) Look() =>
            (face.Object.AnchoredPosition.Y, face.Color.R, face.Object.LocalScale.X, badge.Object.AnchoredPosition.X);
    }

    [Fact]
    public void A_click_sound_can_wait_for_the_release()
    {
        var feedback = new GButtonPlusClick { _isPlaySoundWhenRelease = true, isShadowLike = false };
        OnCanvas(new Button().OnNewObject().Sized(200).With(feedback));
        // The first press is dragged off the button before the release and must stay silent. The
        // second is still held at the first check, so its sound comes only with the release that
        // follows.
        game.Step().Press(Middle).MoveTo(Vector2.Zero).Release().Press(Middle);
        Assert.Empty(game.Sounds);
        Assert.Single(game.Release().Sounds);
    }

    [Fact]
    public void A_switch_slides_and_reports_only_changes()
    {
        var toggle = OnCanvas(Ui.Switch());
        List<bool> changes = [];
        toggle.AddAction(changes.Add);
        game.Click(toggle).Run(0.4f);
        Assert.Equal((toggle.originalXPos, 1), (toggle.imgHandle.Object.LocalPosition.X, toggle.imgFill.Alpha));

        // The click has already switched it on, so this call reports nothing; only the next one
        // adds a change.
        toggle.SetState(true);
        toggle.SetState(false);
        game.Run(0.4f);
        // The handle rests at originalXPos when on and at its mirror image when off.
        Assert.Equal((-toggle.originalXPos, 0), (toggle.imgHandle.Object.LocalPosition.X, toggle.imgFill.Alpha));
        Assert.Equal([true, false], changes);
    }

    [Theory]
    [InlineData(false, 0.2f)]
    [InlineData(true, 0)]
    public void A_shine_sweeps_rests_and_repeats_unless_it_plays_once(bool playsOnce, float laterWidth)
    {
        var material = InScene(new SpriteRenderer()).With(new ShiningItem { _isPlayOnce = playsOnce }).Material;
        game.Run(0.5f);
        // The checks fall at 0.5, 2.5 and 3.5 seconds: in the middle of the sweep, in the rest
        // with no width, and in the next sweep, where a shine that plays once still has no width.
        Assert.Equal(0.5f, material.GetFloat("_TimeController"), 0.05f);
        game.Run(2);
        Assert.Equal(0, material.GetFloat("_Width"));
        game.Run(1);
        Assert.Equal(laterWidth, material.GetFloat("_Width"));
    }
}
