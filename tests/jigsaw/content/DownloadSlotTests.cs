using Jigsaw.Content;
using static Jigsaw.Tests.Content.TestPictures;

namespace Jigsaw.Tests.Content;

public sealed class DownloadSlotTests
{
    private readonly DownloadLane lane = new();
    private readonly ScriptedWeb web;
    private bool isServerUp = true;

    // The picture called "7" is seven pixels wide.
    public DownloadSlotTests() =>
        web = new(address => isServerUp && int.TryParse(address.Segments[^1], out int width) ? Png(width, 1) : null);

    [Fact]
    public void Two_download_at_once_and_neither_fades_nor_missing_pictures_hold_up_the_rest()
    {
        using var game = Start();
        string[] names = ["missing", "lost", "1", "2", "3", "4", "5", "6"];
        var cells = names.Select(NewCell).ToList();
        for (int frame = 0; frame < 15; frame++, game.Step())
            Assert.InRange(lane.Running, frame == 0 ? 2 : 0, 2);

        Assert.Equal([0, 0, 1, 2, 3, 4, 5, 6], cells.Select(cell => cell.ShownWidth));
        Assert.Equal(names.Length, web.Requests.Count);
        game.Run(2.5f);
        Assert.Equal(0, lane.Running);
    }

    [Fact]
    public void A_failing_cell_pauses_ever_longer_and_fills_in_by_itself()
    {
        using var game = Start();
        isServerUp = false;
        var cell = NewCell("3");
        List<double> pauses = [];
        game.Step();
        for (int asked = 1; asked <= 7; asked++)
        {
            double since = FrameTime.Now;
            game.RunUntil(() => web.Requests.Count > asked && lane.Running == 0, within: 40);
            pauses.Add(Math.Round(FrameTime.Now - since));
        }
        Assert.Equal([1, 2, 4, 8, 16, 30, 30], pauses);

        isServerUp = true;
        game.RunUntil(() => cell.ShownWidth == 3, within: 31);
    }

    [Fact]
    public void An_address_that_fails_at_once_does_not_recurse()
    {
        using var game = Start();
        var cells = Enumerable.Range(0, 40).Select(_ => NewCell("no address")).ToList();
        game.Run(3.5f);
        Assert.All(cells, cell => Assert.Equal(3, cell.RequestsMade));
    }

    [Fact]
    public void A_cell_never_gets_the_picture_of_an_earlier_binding()
    {
        using var game = Start();
        var cell = NewCell("5");
        cell.Bind("missing");
        game.Run(0.5f);
        Assert.Equal((0, 0), (cell.ShownWidth, cell.Arrivals));
        Assert.NotNull(Brisel.GetSprite("https://pictures.test/5"));

        cell.Bind("5");
        game.Run(0.3f);
        cell.Bind("missing");
        Assert.Equal(1, cell.Get<Image>()!.Alpha);
    }

    [Fact]
    public void A_disabled_cell_is_left_alone_and_asks_again_when_it_is_back()
    {
        using var game = Start();
        var cell = NewCell("5");
        cell.Object.SetActive(false);
        game.Run(2);
        Assert.Equal((0, 0), (cell.ShownWidth, lane.Running));

        cell.Object.SetActive(true);
        game.Step(2);
        Assert.Equal((5, 1), (cell.ShownWidth, cell.Arrivals));
    }

    private TestGame Start() => TestGame.Empty(new() { Network = web });

    private PictureCell NewCell(string name) => NewTarget().Object.Add(new PictureCell(lane)).Also(it => it.Bind(name));

    private sealed class PictureCell(DownloadLane lane) : Component
    {
        private string address = "";

        public int Arrivals { get; private set; }
        public int RequestsMade { get; private set; }
        public int ShownWidth => Get<Image>()!.Sprite?.Texture.Width ?? 0;

        private DownloadSlot Slot => field ??= new(this, lane, Check);

        public void Bind(string name)
        {
            address = name.Contains(' ') ? name : "https://pictures.test/" + name;
            Slot.Reset();
            Check();
        }

        protected override void OnEnabled() => Slot.Enable();

        protected override void OnDisabled() => Slot.Disable();

        private void Check() => Slot.Ask(Describe, arrived: () => Arrivals++);

        private Brisel Describe(Brisel request)
        {
            RequestsMade++;
            return request.load(address).into(Get<Image>()!);
        }
    }
}
