using System.Net;
using System.Text;
using Jigsaw.App;
using Jigsaw.Art.Pictures;

namespace Jigsaw.Local;

/// <summary>
/// The content server inside the process: it answers <see cref="Deployment.BuiltInRoot"/> without opening a port, and
/// passes every other address on.
/// </summary>
/// <param name="network">The real network, when absent. It is disposed with the origin.</param>
public sealed class BuiltInOrigin(HttpMessageHandler? network = null) : DelegatingHandler(network ?? RealNetwork())
{
    private const int MostRedirects = 8;

    private static readonly Uri Root = new(Deployment.BuiltInRoot);

    /// <summary>The JSON object served at <see cref="Deployment.BuiltInRemoteValues"/>.</summary>
    public string RemoteValues { get; set; } = "{}";

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        if (request.RequestUri is not { } address || address.Host != Root.Host)
            return await base.SendAsync(request, cancellationToken);

        // Painting takes a tenth of a second, which the caller's thread may not have to spare.
        var content = await Task.Run(() => Find(address.GetLeftPart(UriPartial.Path)), cancellationToken);
        return new(content is null ? HttpStatusCode.NotFound : HttpStatusCode.OK) { Content = content };
    }

    private static SocketsHttpHandler RealNetwork() =>
        new()
        {
            MaxAutomaticRedirections = MostRedirects,
            UseCookies = false,

            // A game can stay open for days, and a server can move meanwhile.
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        };

    private static ByteArrayContent? Picture(string path) =>
        ContentTree.Read(path) is { } file
            ? new(file)
            {
                Headers = { ContentType = new(Path.GetExtension(path) == ".png" ? "image/png" : "image/jpeg") },
            }
            : null;

    private HttpContent? Find(string address) =>
        address switch
        {
            Deployment.BuiltInRemoteValues => new StringContent(RemoteValues, Encoding.UTF8, "application/json"),
            Deployment.BuiltInProbe => new StringContent("OK"),
            _ when address.StartsWith(Deployment.BuiltInRoot, StringComparison.Ordinal) => Picture(
                address[Deployment.BuiltInRoot.Length..]
            ),
            _ => null,
        };
}
