using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Jigsaw.Local;

/// <summary>
/// Timed records, one JSON object a line. A full file takes the place of its predecessor, NAME.1, so the two together
/// stay bounded. Made on the game's thread, it can be written from any.
/// </summary>
internal sealed class JsonLinesFile(string name, long maxBytes = 1 << 20)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string path = DataFolder.PathOf(name);
    private readonly TimeProvider clock = Runtime.Current.Options.Clock;
    private readonly Lock writing = new();

    public void Append(object record)
    {
        var entry = JsonSerializer.SerializeToNode(record, Format)!.AsObject();
        entry.Insert(0, "time", clock.GetUtcNow());
        try
        {
            lock (writing)
                Write(Encoding.UTF8.GetBytes(entry.ToJsonString() + "\n"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A line for {name} is lost: {failure.Message}");
        }
    }

    private void Write(byte[] line)
    {
        var file = new FileInfo(path);
        file.Directory!.Create();
        if (file.Exists && file.Length + line.Length > maxBytes)
            File.Move(path, path + ".1", overwrite: true);
        File.AppendAllBytes(path, line);
    }
}
