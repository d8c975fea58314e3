/*
 * Checks how downloads end, with a scripted network in place of a real one. Answers arrive as the
 * game steps, so each test starts a request, advances the game and then looks at the download.
 */
namespace Jigsaw.Tests.Platform;

public sealed class WebTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("https://host.test/small?key=SECRET", true)]
    [InlineData("https://host.test/large?key=SECRET", false)]
    [InlineData("https://host.test/absent?key=SECRET", false)]
    [InlineData("https://host.test/broken?key=SECRET", false)]
    [InlineData("file:///small?key=SECRET", false)]
    public void Every_request_ends_once_and_no_error_tells_the_query(string address, bool succeeds)
    {
        // The large answer is one byte over the limit of 10. The broken one puts the whole address
        // into its exception, so the query would show if that message were passed on.
        game.UseNetwork(
            new ScriptedWeb(asked =>
                asked.AbsolutePath switch
                {
                    "/small" => [1, 2],
                    "/large" => new byte[11],
                    "/broken" => throw new HttpRequestException($"Cannot reach {asked}"),
                    _ => null,
                }
            )
        );
        int answers = 0;
        var download = Web.Get(address, _ => answers++, maxBytes: 10);
        // Even a refused address is not answered within the call.
        Assert.False(download.IsDone);

        game.Step(2);
        Assert.Equal((1, succeeds, succeeds ? 2 : 0), (answers, download.Succeeded, download.Body.Length));
        Assert.DoesNotContain("SECRET", download.Error ?? "");
    }

    [Fact]
    public void A_hanging_request_times_out_by_the_clock_of_its_run()
    {
        // The task never completes by itself, so only cancellation can end the request.
        game.UseNetwork(
            new ScriptedWeb((_, cancelled) => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancelled))
        );
        game.WaitsForWorkers = false;
        var download = Web.Get("https://host.test/", timeout: 10);
        game.Run(9.9f);
        Assert.False(download.IsDone);

        // 9.9 s and 0.2 s together pass the limit of 10 s.
        game.Run(0.2f).WaitsForWorkers = true;
        game.Step();
        Assert.Contains("timed out", download.Error);
    }
}
