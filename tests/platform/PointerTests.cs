/*
 * Drives the game with simulated clicks, drags, wheel turns and keys, and checks which part of the
 * UI or the world responds. The tests fill one shared canvas and then send input through the
 * chained calls of TestGame; results are read from the click counter, a touch log, or the state
 * and events of the control itself. Positions are in screen units of a 1200 by 1920 screen,
 * measured from a corner, while a scroll view's content position is 0 at its top and grows as it
 * scrolls on.
 */
namespace Jigsaw.Tests.Platform;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(600, 960);

    private readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// Initializers run in the order written, so the game above is made before the canvas goes into
    /// the scene.
    /// </summary>
    private readonly SceneObject canvas = Scene.Add(Ui.Canvas(0).Object);
    /// <summary>
    /// Shared by all the buttons that CountingButton makes, so it tells how many clicks got through
    /// and not which button took them.
    /// </summary>
    private int clicks;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Modals_block_from_the_start_and_toasts_and_backgrounds_do_not()
    {
        canvas.Holding(CountingButton().Sized(200), Ui.Veil(), Ui.Overlay(Ui.Box().Fill().Blocking()));
        game.Click(Middle);
        Assert.Equal(1, clicks);

        // A group alpha of zero makes the modal invisible, as at the start of a fade, and it must
        // still keep the click from the button: the count stays at 1.
        canvas.Holding(Ui.Modal().Also(modal => modal.Get<Group>()!.Alpha = 0));
        game.Click(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_world_area_gets_what_the_UI_leaves_and_is_told_every_frame_until_focus_goes()
    {
        var touches = new TouchLog();
        Scene.Add(new Camera().OnNewObject().Object);
        var area = new TouchArea { Points = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)] };
        Scene.Add(area.OnNewObject().With(touches).Object).LocalScale = new Vector3(2, 2, 0);
        canvas.Holding(CountingButton().Sized(100));

        // The first click lands on the button and the second beside the area, whose corners at 1
        // are scaled to 2 world units, so neither may reach the log.
        game.Click(Middle).Click(Middle + new Vector2(400, 0));
        Assert.Equal("", touches.Text);

        // The press 300 to the side is clear of the button, which reaches only 50, and inside the
        // area. The pointer then goes far off the screen, yet the touch goes on; one "up" is
        // expected although both the lost focus and the release could end it.
        game.Press(Middle + new Vector2(300, 0)).Step().MoveTo(new(-500, 3000));
        game.Runtime.SetFocus(false);
        game.Release();
        Assert.Equal("down held held up ", touches.Text);
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_without_clicking_and_a_press_stops_the_coasting()
    {
        var list = List();
        game.Drag(Middle, Middle + new Vector2(0, 300));
        Assert.Equal(300, list.Content.AnchoredPosition.Y, 1f);
        Assert.Equal(0, clicks);

        game.Fling(Middle, Middle + new Vector2(0, 300)).Run(0.2f);
        // The fling starts from 300 and the hand adds another 300, so anything past 600 is
        // coasting.
        Assert.True(list.Content.AnchoredPosition.Y > 800);
        float stoppedAt = list.Content.AnchoredPosition.Y;
        game.Press(Middle).Run(0.5f);
        Assert.Equal(stoppedAt, list.Content.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic, true)]
    [InlineData(ScrollMovement.Clamped, false)]
    public void Content_pulled_past_its_end_comes_back(ScrollMovement movement, bool gives)
    {
        var list = List();
        list.Movement = movement;
        // Pulling the other way at the top asks for a position below 0. Elastic content must
        // follow by more than 50, clamped content must not.
        game.Press(Middle).Glide(Middle - new Vector2(0, 400), 0.2f);
        Assert.Equal(gives, list.Content.AnchoredPosition.Y < -50);

        game.Release().RunUntil(() => list.IsAtRest, within: 2);
        Assert.Equal((Vector2.Zero, 1f), (list.Velocity, list.NormalizedPosition.Y));
    }

    [Fact]
    public void The_wheel_and_moves_from_code_are_announced_until_the_content_rests()
    {
        var list = List();
        List<float> announced = [];
        list.Moved += position => announced.Add(position.Y);

        game.Wheel(Middle, -100).Run(2);
        // The wheel takes the list to its end, where the normalized position is 0; at the top it
        // is 1.
        Assert.Equal(0, announced[^1]);
        announced.Clear();

        list.Content.AnchoredPosition = new Vector2(0, 2500);
        game.Run(1);
        // Twenty rows of 300 in a view of 1000 leave 5000 to scroll, so 2500 is 0.5. A whole
        // second of frames must announce the move just once.
        Assert.Equal([0.5f], announced);
    }

    [Fact]
    public void A_text_field_takes_keys_only_while_pressed_last()
    {
        var label = Ui.Text("", TextStyle.Body);
        var field = new TextField(label).OnNewObject().Sized(400, 100).Holding(label);
        string? submitted = null;
        field.Submitted += text => submitted = text;
        canvas.Holding(field);

        game.Type("early")
            .Click(field)
            .Type("winx")
            .Press(Key.Backspace)
            .Press(Key.Enter)
            .Click(Vector2.One)
            .Type("late");
        // "early" comes before the field is pressed and "late" after a press elsewhere, so both
        // are lost; Backspace takes the x, and Enter submits what is left.
        Assert.Equal(("win", "win"), (submitted, label.Text));
    }

    private Button CountingButton() => new Button().OnNewObject().Also(button => button.Clicked += () => clicks++);

    private ScrollView List()
    {
        var rows = Ui.Column(0, Enumerable.Range(0, 20).Select(_ => CountingButton().Sized(1000, 300)));
        var list = Ui.Scroller(rows.Object).Sized(1000, 1000).At(0, 500);
        canvas.Holding(list);
        // The frame lays out the rows, so the content has its full height before a test scrolls
        // it.
        game.Step();
        return list;
    }

    /// <summary>
    /// Each word ends with a space, which is why the expected text does too.
    /// </summary>
    private sealed class TouchLog : Component, ITouchHandler
    {
        public string Text { get; private set; } = "";

        public void OnTouchDown() => Text += "down ";

        public void OnTouchHeld() => Text += "held ";

        public void OnTouchUp() => Text += "up ";
    }
}
