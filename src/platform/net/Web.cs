namespace Jigsaw.Platform;

/// <summary>Web requests and addresses. Only http and https count as the web.</summary>
public static class Web
{
    public const float DefaultTimeout = 60;
    public const long DefaultMaxBytes = 32 << 20;

    public static Reachability Reachability => Runtime.Get<Network>().Reachability;

    /// <summary>Starts a GET. Its outcome arrives at the start of a later frame, never inside this call.</summary>
    /// <param name="timeout">Seconds for the whole request.</param>
    /// <param name="sink">Takes the body in place of <see cref="Download.Body"/>.</param>
    /// <example><code>
    /// var download = Web.Get(address);
    /// yield return Wait.Until(() => download.IsDone);
    /// </code></example>
    public static Download Get(
        string address,
        Action<Download>? done = null,
        float timeout = DefaultTimeout,
        long maxBytes = DefaultMaxBytes,
        IDownloadSink? sink = null
    )
    {
        var download = new Download(Parse(address), maxBytes, sink);
        download.Start(Runtime.Get<Network>().Client, TimeSpan.FromSeconds(timeout), done);
        return download;
    }

    /// <summary>Lower-case scheme and host, escaped characters, no default port; null for anything but a web address.</summary>
    public static string? Normalise(string? address) => Parse(address)?.AbsoluteUri;

    /// <summary>Shows a page in the player's browser. Other kinds of address could start a program, and are refused.</summary>
    public static void Open(string address)
    {
        if (Parse(address) is { } page)
            Runtime.Find<Browser>()?.Open(page);
        else
            Log.Warning($"Not a web address, so not opened: {address}");
    }

    private static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
