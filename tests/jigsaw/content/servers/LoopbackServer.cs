using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Text;

namespace Jigsaw.Tests.Content;

/// <summary>A bare socket server, free to break every rule of HTTP.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(Func<Stream, Task> serve)
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(() => Accept(serve));
    }

    public int Port { get; }

    /// <summary>A port on which nothing listens.</summary>
    public static int FreePort()
    {
        using var server = new LoopbackServer(_ => Task.CompletedTask);
        return server.Port;
    }

    /// <summary>Reads a request and sends this answer, whose headers need not be true.</summary>
    public static async Task Answer(Stream client, string status, byte[] body, string? headers = null)
    {
        using var request = new StreamReader(client, leaveOpen: true);
        while (await request.ReadLineAsync() is { Length: > 0 }) { }
        headers ??= $"Content-Length: {body.Length}";
        await client.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{headers}\r\nConnection: close\r\n\r\n")
        );
        await client.WriteAsync(body);
    }

    public void Dispose() => listener.Dispose();

    private async Task Accept(Func<Stream, Task> serve)
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            try
            {
                await serve(client.GetStream());
            }
            catch (Exception hungUp) when (hungUp is IOException or AuthenticationException)
            {
                // The game is right to hang up on most of these servers.
            }
        }
    }
}
