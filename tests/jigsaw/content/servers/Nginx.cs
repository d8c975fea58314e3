using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Jigsaw.Tests.Content;

/// <summary>A real web server on loopback, serving the folder "site" of a scratch folder until it is disposed.</summary>
internal sealed class Nginx : IDisposable
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(30);

    private readonly int port = LoopbackServer.FreePort();
    private readonly Process process;

    public Nginx(string program, string folder)
    {
        string settings = Path.Combine(folder, "nginx.conf");
        File.WriteAllText(settings, Settings());
        process = Process.Start(program, ["-p", folder, "-c", settings, "-e", "stderr"]);
        if (SpinWait.SpinUntil(() => process.HasExited || IsListening(), LongestStart) && !process.HasExited)
            return;
        Dispose();
        throw new InvalidOperationException("nginx did not start.");
    }

    public string Root => $"http://127.0.0.1:{port}/";

    /// <summary>Debian installs it outside an ordinary user's search path.</summary>
    public static string? Find() =>
        $"{Environment.GetEnvironmentVariable("PATH")}{Path.PathSeparator}/usr/sbin"
            .Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, "nginx"))
            .FirstOrDefault(File.Exists);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    // One process with all its files in the scratch folder, so that any user can run it.
    private string Settings() =>
        $$"""
            daemon off;
            master_process off;
            pid nginx.pid;
            events {}
            http {
                access_log off;
                client_body_temp_path temp;
                proxy_temp_path temp;
                fastcgi_temp_path temp;
                uwsgi_temp_path temp;
                scgi_temp_path temp;
                server { listen 127.0.0.1:{{port}}; root site; }
            }
            """;

    private bool IsListening()
    {
        try
        {
            using var client = new TcpClient();
            client.Connect(IPAddress.Loopback, port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
