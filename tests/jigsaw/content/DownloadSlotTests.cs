/*
 * Checks how cells that want pictures share a lane letting two downloads run at once, and how a
 * slot retries, rebinds and pauses with its cell. PictureCell is a minimal user of DownloadSlot:
 * Bind stores the address, resets the slot and asks; the slot calls Describe when it really makes
 * a request, and may call Check again later by itself. All cells of a test share one lane, whose
 * Running count is the main thing observed. A picture's width equals its name, so ShownWidth tells
 * which picture a cell got, with 0 for none.
 */
using System.Collections.Concurrent;
using Jigsaw.Content;
using static Jigsaw.Tests.Content.TestPictures;

namespace Jigsaw.Tests.Content;

public sealed class DownloadSlotTests
{
    private readonly DownloadLane lane = new();
    private readonly ScriptedWeb web;
    /// <summary>
    /// Read anew for each request, so a test can bring the server back midway. Names that are not
    /// numbers, such as "missing", fail even while it is up.
    /// </summary>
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
        // One request per name: the two failed ones are still in their first pause, and the others
        // did not wait for it.
        Assert.Equal(names.Length, web.Requests.Count);
        game.Run(2.5f);
        Assert.Equal(0, lane.Running);
    }

    [Fact]
    public void Rebuilds_while_downloads_run_let_no_more_than_two_run_and_leave_the_count_at_zero()
    {
        var held = new HeldWeb(address => Png(int.Parse(address.Segments[^1]), 1));
        using var game = TestGame.Empty(new() { Network = held.Web });
        // Disposed before the game, as usings unwind in reverse, so the held requests are answered
        // even when an assertion fails.
        using var answerAll = held;
        // The answers are held back until Dispose, so the steps must not wait for them.
        game.WaitsForWorkers = false;
        var cells = new[] { "1", "2", "3" }.Select(NewCell).ToList();
        game.Step(2);

        // As the screens' rebuilds do: the count goes back to 0 and the cells are bound to other pictures.
        foreach (string[] names in new string[][] { ["4", "5", "6"], ["7", "8", "9"] })
        {
            lane.Running = 0;
            foreach (var (cell, name) in cells.Zip(names))
                cell.Bind(name);
            game.Step(2);
        }
        // Still the two requests of the first binding. Resetting the count to 0 while they run
        // must not open room for more, however often the cells are bound anew.
        Assert.Equal(2, cells.Sum(cell => cell.RequestsMade));

        held.Dispose();
        game.WaitsForWorkers = true;
        game.RunUntil(() => cells.All(cell => cell.ShownWidth > 0), within: 10).Run(2.5f);
        Assert.Equal([7, 8, 9], cells.Select(cell => cell.ShownWidth));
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
            // A pause is measured from the end of one failed request to the end of the next, and
            // rounding to seconds swallows the few frames the request takes. The limit of 40
            // leaves room for the longest pause, 30.
            game.RunUntil(() => web.Requests.Count > asked && lane.Running == 0, within: 40);
            pauses.Add(Math.Round(FrameTime.Now - since));
        }
        Assert.Equal([1, 2, 4, 8, 16, 30, 30], pauses);

        isServerUp = true;
        // Nobody binds the cell again, so only its own retry can fill it, at most one full pause
        // of 30 seconds later.
        game.RunUntil(() => cell.ShownWidth == 3, within: 31);
    }

    [Fact]
    public void An_address_that_fails_at_once_does_not_recurse()
    {
        using var game = Start();
        var cells = Enumerable.Range(0, 40).Select(_ => NewCell("no address")).ToList();
        game.Run(3.5f);
        // With pauses of 1 and 2 seconds the requests fall at about 0, 1 and 3 seconds, and the
        // next only at 7. Retrying inside the failure itself would make far more than three.
        Assert.All(cells, cell => Assert.Equal(3, cell.RequestsMade));
    }

    [Fact]
    public void A_cell_never_gets_the_picture_of_an_earlier_binding()
    {
        using var game = Start();
        var cell = NewCell("5");
        cell.Bind("missing");
        game.Run(0.5f);
        // The download of "5" still finishes and is cached, as the next check shows, but it
        // belongs to a binding that is over.
        Assert.Equal((0, 0), (cell.ShownWidth, cell.Arrivals));
        Assert.NotNull(Brisel.GetSprite("https://pictures.test/5"));

        cell.Bind("5");
        game.Run(0.3f);
        cell.Bind("missing");
        // The rebinding interrupts a fade, and must put back the full alpha instead of leaving the
        // cell half transparent.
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

        /// <summary>
        /// Created on first use, because a field initialiser could not refer to this cell or its
        /// Check method.
        /// </summary>
        private DownloadSlot Slot => field ??= new(this, lane, Check);

        public void Bind(string name)
        {
            // A name with a space is kept as it is, which makes an invalid address that fails
            // without reaching the web. The address is set before Check, since Describe reads it
            // as soon as the slot calls.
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

    /// <summary>A server that keeps every request waiting until it is disposed, and then answers them all.</summary>
    private sealed class HeldWeb(Func<Uri, byte[]?> body) : IDisposable
    {
        private readonly ConcurrentQueue<(Uri Address, TaskCompletionSource<HttpResponseMessage> Answer)> waiting = [];
        private volatile bool isAnswering;

        public ScriptedWeb Web =>
            field ??= new(
                (address, _) =>
                {
                    var answer = new TaskCompletionSource<HttpResponseMessage>(
                        TaskCreationOptions.RunContinuationsAsynchronously
                    );
                    // Queued before the flag is read, while Dispose sets the flag before it
                    // empties the queue. A request arriving during Dispose is therefore answered
                    // by one side or the other; reversing either order could strand it.
                    waiting.Enqueue((address, answer));
                    if (isAnswering)
                        AnswerAll();
                    return answer.Task;
                }
            );

        public void Dispose()
        {
            isAnswering = true;
            AnswerAll();
        }

        private void AnswerAll()
        {
            while (waiting.TryDequeue(out var request))
                request.Answer.TrySetResult(ScriptedWeb.Answer(body(request.Address)));
        }
    }
}
