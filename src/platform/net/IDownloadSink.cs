namespace Jigsaw.Platform;

/// <summary>
/// Takes the body of a successful answer as it arrives. It is called on a worker, where it must not touch the game;
/// an <see cref="IOException"/> from it fails the request.
/// </summary>
public interface IDownloadSink
{
    int BufferSize => 16 << 10;

    /// <summary>Before any data, and only when the answer declares a length.</summary>
    void ReceiveContentLength(int length);

    /// <summary>False abandons the request.</summary>
    bool ReceiveData(byte[] data, int length);

    /// <summary>Only when the whole body has arrived.</summary>
    void CompleteContent();
}
