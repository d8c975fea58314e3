using System.Collections.Concurrent;
using System.Net;

namespace Jigsaw.Tools;

/// <summary>A web that answers from a function, which is called on a worker.</summary>
public sealed class ScriptedWeb(Func<Uri, CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
{
    /// <param name="body">Null is "404 Not Found".</param>
    public ScriptedWeb(Func<Uri, byte[]?> body)
        : this((address, _) => Task.FromResult(Answer(body(address)))) { }

    public ConcurrentQueue<Uri> Requests { get; } = new();

    public static HttpResponseMessage Answer(byte[]? body) =>
        body is null ? new(HttpStatusCode.NotFound) : new(HttpStatusCode.OK) { Content = new ByteArrayContent(body) };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancelled)
    {
        Requests.Enqueue(request.RequestUri!);
        return answer(request.RequestUri!, cancelled);
    }
}
