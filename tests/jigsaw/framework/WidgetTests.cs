using Jigsaw.App;
using Korrin;
using Pellam.MVP;

namespace Jigsaw.Tests.Framework;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly SceneObject canvas = Scene.Add(new SceneObject().With(new Canvas()));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pressed_button_sinks_darkens_and_clicks_until_it_is_released()
    {
        GameAssets.Register();
        var face = new Image().OnNewObject();
        canvas.Holding(
            new Button().OnNewObject().Sized(200).Holding(face).With(new GButtonPlus { graphic = face.Object })
        );

        game.Press(Display.Size / 2).Run(0.2f);
        Assert.Equal((-22f, new Color(0.6f, 0.6f, 0.6f)), (face.Object.AnchoredPosition.Y, face.Color));

        game.Release().Run(0.2f);
        Assert.Equal((0f, Color.White), (face.Object.AnchoredPosition.Y, face.Color));
        Assert.Single(game.Sounds);
        Assert.Single(game.Vibrations);
    }

    [Fact]
    public void Only_a_clicked_tab_is_announced()
    {
        UITab[] tabs = [new() { _page = new() }, new() { _page = new() }];
        var buttons = tabs.Select((tab, i) => new Button().OnNewObject().Sized(100).At(200 * i, 0).With(tab));
        List<UITab> announced = [];
        var group = new UITabSystem { OnTabSelectedAction = announced.Add };
        canvas.Holding(group.OnNewObject().Holding(buttons));

        game.Click(tabs[1]);
        Assert.Equal([false, true], tabs.Select(tab => tab._page!.ActiveSelf));
        group.SetTab(5);
        Assert.Equal([false, false], tabs.Select(tab => tab._page!.ActiveSelf));
        Assert.Equal([tabs[1]], announced);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.6f, 1)]
    [InlineData(1.5f, 2)]
    public void Pages_snap_to_the_nearest_and_a_half_goes_to_the_even_one(float pages, int expected)
    {
        const float Page = 1200;
        var row = new RowLayout().OnNewObject().At(Anchor.Left);
        row.Holding(Enumerable.Range(0, 3).Select(_ => new SceneObject().Sized(Page)));
        var view = new ScrollView(row.Object, horizontal: true).OnNewObject().Sized(Page).At(Anchor.Left).Holding(row);
        var snap = new SnapScroll
        {
            scrollRect = view,
            rectContent = row.Object.At(Anchor.Left, -pages * Page),
            panelList = row.Object.Children[0],
            layoutGroup = row,
            snappingForce = 200,
        };
        canvas.Holding(view.With(snap));

        game.RunUntil(() => snap.isSnapping).Run(0.5f);
        Assert.Equal((3 * Page, -expected * Page), (row.Object.Width, row.Object.LocalPosition.X));
    }

    [Fact]
    public void A_list_set_twice_in_a_frame_keeps_only_the_second_views()
    {
        var list = canvas.Add(new ListWidget { _templateData = new Template<Label>(_ => new()) });
        Action<string, Label, int> bind = (text, label, index) => label.Text = text + index;
        list.SetList(["old"], bind);
        list.SetList(["a", "b"], bind);
        list.AddItem("c", bind);
        game.Step();

        Assert.Equal(["a0", "b1", "c2"], canvas.GetAllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void A_drag_begins_only_inside_its_rectangle_and_keeps_the_grab_point()
    {
        var camera = Scene.Add(new SceneObject()).Add<Camera>();
        var dragged = Scene.Add(
            new SceneObject().At(0, 0, 3).With(new RectEx { _width = 3, _height = 3 }, new TouchDrag())
        );

        game.Drag(camera.WorldToScreen(new(2, 0)), camera.WorldToScreen(new(0, 1)));
        Assert.Equal(new Vector3(0, 0, 3), dragged.Position);
        game.Drag(camera.WorldToScreen(new(1, 0)), camera.WorldToScreen(new(-1, 0)));
        Assert.Equal(new Vector3(-2, 0, 3), dragged.Position);
    }
}
