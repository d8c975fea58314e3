/*
 * Sends picture requests over real loopback sockets to servers that each break in one way, and
 * checks that a failure is reported, leaves no file and does not hinder the next request. Faults
 * maps a name to the code that serves one connection; the theory runs once per name, with a
 * LoopbackServer playing the fault and a second one answering properly. Request uses the same path
 * for both servers, so they compete for the same cache file.
 */
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Jigsaw.Content;
using Jigsaw.Local;
using static Jigsaw.Tests.Content.LoopbackServer;
using static Jigsaw.Tests.Content.TestPictures;

namespace Jigsaw.Tests.Content;

[Outside]
public sealed class MisbehavingServerTests
{
    private const string Ok = "200 OK";
    private const string Refused = "refused";
    private const string Stalled = "stalled";
    private const string Untrusted = "untrusted certificate";

    // Where there is a body it is a good picture, so that only the fault in question can keep it out of the cache.
    private static readonly Dictionary<string, Func<Stream, Task>> Faults = new()
    {
        [Refused] = client => Answer(client, Ok, Good),
        ["404"] = client => Answer(client, "404 Not Found", Good),
        ["500"] = client => Answer(client, "500 Internal Server Error", Good),
        [Stalled] = client => client.CopyToAsync(Stream.Null),
        ["cut short"] = client => Answer(client, Ok, Good, $"Content-Length: {Good.Length + 1}"),
        ["half a picture"] = client => Answer(client, Ok, Truncated),
        ["login page"] = client => Answer(client, Ok, "<html>Please sign in</html>"u8.ToArray()),
        ["oversized"] = client => Answer(client, Ok, Padded()),
        ["oversized, undeclared"] = client => Answer(client, Ok, Padded(), "Content-Type: image/png"),
        ["too many pixels"] = client => Answer(client, Ok, Png(4200, 4200)),
        ["redirect loop"] = client => Answer(client, "302 Found", [], "Location: /again.png"),
        ["redirect off the web"] = client => Answer(client, "302 Found", [], "Location: foo://127.0.0.1/a.png"),
        [Untrusted] = AnswerWithOwnCertificate,
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void Each_request_ends_once_nothing_is_cached_and_the_next_good_answer_works(string fault)
    {
        using var origin = new BuiltInOrigin();
        using var game = TestGame.Empty(new() { Network = origin });
        using var bad = new LoopbackServer(Faults[fault]);
        using var good = new LoopbackServer(client => Answer(client, Ok, Good));
        // Only the certificate case speaks https. The refused case uses a port already given up,
        // so its entry in Faults is never reached.
        string root =
            $"{(fault == Untrusted ? "https" : "http")}://127.0.0.1:{(fault == Refused ? FreePort() : bad.Port)}/";

        // Two requests for one address, so that one which joins another's download is also shown
        // to end.
        List<string>[] requests = [Request(root), Request(root)];
        // The stalled server never answers, so waiting for the worker would keep the clock from
        // reaching the timeout. Waiting is turned on again below, so that the failure can be
        // delivered before the check.
        game.WaitsForWorkers = fault != Stalled;
        game.Run(PictureStore.TimeoutSeconds + 1);
        game.WaitsForWorkers = true;
        game.Run(1);
        Assert.All(requests, outcomes => Assert.Equal(["Loading image file has been failed.", "end"], outcomes));
        // The whole folder must be empty, which also rules out partly written files under other
        // names.
        Assert.Empty(Directory.GetFiles(Brisel.filePath));

        var next = Request($"http://127.0.0.1:{good.Port}/");
        game.Run(1);
        Assert.Equal(["downloaded", "end"], next);
        Assert.Equal(Good, game.Storage.Read(CacheFile("a.png")));
    }

    private static List<string> Request(string root) => Brisel.get().load(root, "a.png").StartNoting();

    private static byte[] Padded()
    {
        // One byte more than allowed, and it begins with a good picture, so only the size can be
        // the reason for refusing it.
        var body = new byte[PictureStore.MostBytes + 1];
        Good.CopyTo(body, 0);
        return body;
    }

    private static async Task AnswerWithOwnCertificate(Stream client)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var now = DateTimeOffset.UtcNow;
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        // Valid from yesterday to tomorrow and issued for the very host that is asked, so the
        // missing trusted issuer is the only fault.
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddDays(1));
        await using var secure = new SslStream(client);
        await secure.AuthenticateAsServerAsync(certificate);
        // A client that accepted the certificate would get a good picture here, and the test would
        // then fail on its outcomes.
        await Answer(secure, Ok, Good);
    }
}
