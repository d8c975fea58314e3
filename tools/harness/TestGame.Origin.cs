/*
 * Answers the web requests of a started game. Each one reaches Serve through Origin, which refuses
 * it while offline, answers addresses under the built-in root itself, and passes the rest to the
 * set-up's handler or, for loopback addresses only, to real sockets.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Jigsaw.App;
using Jigsaw.Art.Pictures;

namespace Jigsaw.Tools;

// The web as a started game sees it.
public sealed partial class TestGame
{
    private static readonly SocketsHttpHandler Sockets = new() { UseProxy = false };

    private string shippedValues = "{}";

    /// <summary>Takes every request of a started game, and lists them.</summary>
    public ScriptedWeb Origin => field ??= new ScriptedWeb(Serve);

    private async Task<HttpResponseMessage> Serve(Uri address, CancellationToken cancelled)
    {
        if (!Online)
            throw new HttpRequestException("There is no network.");
        if (address.AbsoluteUri.StartsWith(Deployment.BuiltInRoot, StringComparison.Ordinal))
            return ScriptedWeb.Answer(BuiltIn(address));

        var outside = Setup.Network ?? (address.IsLoopback ? Sockets : throw new HttpRequestException("No such host."));
        // The invoker lives for one request but the handler serves many, so disposing the invoker
        // must leave the handler open.
        using var invoker = new HttpMessageInvoker(outside, disposeHandler: false);
        return await invoker.SendAsync(new(HttpMethod.Get, address), cancelled);
    }

    private byte[]? BuiltIn(Uri address) =>
        address.AbsoluteUri switch
        {
            Deployment.BuiltInProbe => [],
            Deployment.BuiltInRemoteValues => RemoteValuesFile(),
            _ when Setup.RealPictures => ContentTree.Read(address.AbsolutePath[1..]),
            _ => TinyPictures.Read(address.AbsolutePath[1..]),
        };

    private byte[] RemoteValuesFile()
    {
        var values = JsonNode.Parse(shippedValues)!;
        // Every override is stored as a JSON string: text goes in as it stands, and a number such
        // as 5 is first written as JSON text. A key that was shipped is replaced, a new one is
        // added.
        foreach (var (key, value) in Setup.RemoteValues)
            values[key] = value as string ?? PlainJson.Write(value);
        return JsonSerializer.SerializeToUtf8Bytes(values);
    }
}
