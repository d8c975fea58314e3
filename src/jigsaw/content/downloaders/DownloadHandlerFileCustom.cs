namespace PellamCore;

/// <summary>Streams an answer straight into a file of the data folder, which it creates or empties.</summary>
public class DownloadHandlerFileCustom(string fileName, int bufferSize, FileShare share) : IDownloadSink, IDisposable
{
    private int _contentLength = -1;
    private int _received;
    private Stream? _stream = DataFolder.Current.OpenWrite(fileName, share);

    public int BufferSize => bufferSize;

    /// <summary>The declared length, or what has arrived when that is more.</summary>
    public int contentLength => Math.Max(_contentLength, _received);

    public virtual bool ReceiveData(byte[]? data, int length)
    {
        if (data is not { Length: > 0 } || _stream is null)
            return false;
        _received += length;
        _stream.Write(data, 0, length);
        return true;
    }

    public virtual void ReceiveContentLength(int length) => _contentLength = length;

    public virtual void CompleteContent() => CloseStream();

    /// <summary>From 0 to 1.</summary>
    public virtual float GetProgress() => contentLength < 1 ? 0 : Math.Clamp((float)_received / contentLength, 0, 1);

    public void CloseStream()
    {
        _stream?.Dispose();
        _stream = null;
    }

    public void Dispose()
    {
        CloseStream();
        GC.SuppressFinalize(this);
    }
}
