using System.Text;

namespace Jigsaw.Platform;

/// <summary>One GET, from <see cref="Web.Get"/>. Until it is done only <see cref="Progress"/> changes.</summary>
public sealed partial class Download
{
    private readonly Uri? address;
    private readonly long maxBytes;
    private readonly IDownloadSink? sink;
    private volatile float progress;
    private CancellationTokenSource? stop;
    private Outcome? outcome;

    internal Download(Uri? address, long maxBytes, IDownloadSink? sink) =>
        (this.address, this.maxBytes, this.sink) = (address, maxBytes, sink);

    public bool IsDone => outcome is not null;
    public bool Succeeded => outcome is { Error: null };

    /// <summary>Why it failed. Safe to log: it never holds the address's query, where keys travel.</summary>
    public string? Error => outcome?.Error;

    /// <summary>The answer's HTTP status; 0 when there was no answer.</summary>
    public int Status => outcome?.Status ?? 0;

    /// <summary>From 0 to 1; it stays 0 until the end when the answer declares no length.</summary>
    public float Progress => Succeeded ? 1 : progress;

    /// <summary>Empty unless the request succeeded.</summary>
    public byte[] Body => outcome?.Body ?? [];
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>Ends the request as if its time had run out.</summary>
    public void Cancel() => stop?.Cancel();

    internal void Start(HttpClient client, TimeSpan timeout, Action<Download>? done)
    {
        var deadline = stop = new CancellationTokenSource(timeout, Runtime.Current.Options.Clock);
        Workers.RunAsync(quitting => Fetch(client, deadline.Token, quitting), Finish);

        void Finish(Outcome result)
        {
            (outcome, stop) = (result, null);
            deadline.Dispose();
            done?.Invoke(this);
        }
    }

    private sealed record Outcome(int Status, string? Error, byte[]? Body = null);
}
