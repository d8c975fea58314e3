namespace Jigsaw.App;

/// <param name="Key">A secret: it must reach no log line, exception text or analytics file.</param>
public sealed record AddressLookup(string Endpoint, string Key)
{
    public string RequestAddress => $"{Endpoint.TrimEnd('/')}/json?key={Uri.EscapeDataString(Key)}";

    /// <summary>For text that came from the request or its answer, either of which may repeat the key.</summary>
    public string Redact(string text) =>
        Key.Length == 0 ? text : text.Replace(Key, "***").Replace(Uri.EscapeDataString(Key), "***");

    public override string ToString() => Endpoint;
}
