/*
 * Performs the request and turns success, refusal and failure alike into an Outcome, which Finish
 * then receives. Fetch sends the request, and Receive reads the body in chunks into memory or the
 * sink. Inside Receive a broken rule is thrown as an IOException, which Fetch catches and words as
 * the error.
 */
namespace Jigsaw.Platform;

// Everything here runs on a worker.
public sealed partial class Download
{
    private const int ChunkBytes = 64 << 10;

    /// <summary>Room is made at once for a declared length, but a server is not believed beyond this.</summary>
    private const int MostReservedBytes = 8 << 20;

    private async Task<Outcome> Fetch(HttpClient client, CancellationToken deadline, CancellationToken quitting)
    {
        if (address is null)
            return new(0, "Not a web address");
        using var either = CancellationTokenSource.CreateLinkedTokenSource(deadline, quitting);
        try
        {
            // Returns once the headers are in, so the body can be measured while it arrives
            // instead of being buffered first.
            using var answer = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, either.Token);
            int status = (int)answer.StatusCode;
            return answer.IsSuccessStatusCode
                ? new(status, null, await Receive(answer.Content, either.Token))
                : new(status, $"HTTP {status} from {address.Host}");
        }
        catch (OperationCanceledException)
        {
            // Reached by the deadline, by Cancel and by quitting alike, since all of them cancel
            // the linked token.
            return new(0, $"The request to {address.Host} timed out");
        }
        catch (Exception failure)
        {
            // Of any kind, or the request would never end: a server's redirect alone can provoke an argument error.
            return new(0, $"The request to {address.Host} failed: {WithoutQuery(failure.Message, address)}");
        }
    }

    private async Task<byte[]> Receive(HttpContent content, CancellationToken cancelled)
    {
        long? declared = content.Headers.ContentLength;
        CheckSize(declared ?? 0);
        if (declared is { } length)
            sink?.ReceiveContentLength(int.CreateSaturating(length));

        await using var stream = await content.ReadAsStreamAsync(cancelled);
        using var body = new MemoryStream(sink is null ? (int)Math.Min(declared ?? 0, MostReservedBytes) : 0);
        var chunk = new byte[sink?.BufferSize ?? ChunkBytes];
        long received = 0;
        while (await stream.ReadAsync(chunk, cancelled) is > 0 and var count)
        {
            // Counted again here because a declared length may be absent.
            CheckSize(received += count);
            if (sink is null)
                body.Write(chunk, 0, count);
            else if (!sink.ReceiveData(chunk, count))
                throw new IOException("The data was refused.");
            progress = declared > 0 ? Math.Min(1, received / (float)declared) : 0;
        }
        // Without a declared length this comparison with null is false, and the end of the stream
        // is taken as the end of the body.
        if (received < declared)
            throw new IOException("The answer was cut short.");
        sink?.CompleteContent();
        // When the declared length was reserved and exactly filled, the buffer is handed over
        // without a copy; otherwise its spare room must be cut off.
        return body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();
    }

    private void CheckSize(long bytes)
    {
        if (bytes > maxBytes)
            throw new IOException($"The answer is larger than {maxBytes} bytes.");
    }

    /// <summary>
    /// The query may be quoted escaped or unescaped, so both forms go. The pattern demands a
    /// character after the question mark because Replace throws on an empty search text.
    /// </summary>
    private static string WithoutQuery(string message, Uri address) =>
        address.Query is ['?', _, ..] query
            ? message.Replace(query[1..], "").Replace(Uri.UnescapeDataString(query[1..]), "")
            : message;
}
