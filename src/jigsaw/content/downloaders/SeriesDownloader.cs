namespace PellamCore;

/// <summary>Fetches a numbered series of files, one after the other, up to a limit that can be raised later.</summary>
public abstract class SeriesDownloader
{
    /// <summary>Sets this downloader's stored files and settings apart from those of others.</summary>
    public string _bundleSystemName { get; protected set; } = "default_bundle";

    /// <summary>The number being worked on.</summary>
    public int _curIdxDown { get; protected set; }

    /// <summary>Files stored in earlier runs are being loaded.</summary>
    public bool _isDownloadingBackup { get; protected set; }
    public bool _isDownloadingData { get; private set; }

    /// <summary>Nothing at or beyond this number is downloaded.</summary>
    public int _maxDownload { get; protected set; }
    public int _numData { get; protected set; }

    public string GetBundleFileName(int i) => FormattableString.Invariant($"{_bundleSystemName}_{i}");

    /// <summary>Also goes on from where a limit or a failure stopped the downloads.</summary>
    public void UpdateMaxDownload(int maxDownload)
    {
        _maxDownload = maxDownload;
        if (!_isDownloadingData)
            CheckDownloadData();
    }

    protected static void Run(IEnumerator<Wait> routine) => ThreadController.Instance.StartRoutine(routine);

    /// <summary>Starts the next download that is due, which ends in <see cref="OnDownloadEnded"/>; false if none is.</summary>
    protected abstract bool StartNext();

    protected void CheckDownloadData()
    {
        _isDownloadingData = true;
        if (!StartNext())
            _isDownloadingData = false;
    }

    protected void OnDownloadEnded(bool succeeded)
    {
        _isDownloadingData = false;
        if (!succeeded)
            return;
        _curIdxDown++;
        CheckDownloadData();
    }

    /// <summary>Two chains at once would share one current number, and store files under each other's.</summary>
    protected IEnumerator<Wait> DownloadWhenIdle(int? from = null)
    {
        while (_isDownloadingBackup || _isDownloadingData)
            yield return Wait.Frame;
        _curIdxDown = from ?? _curIdxDown;
        CheckDownloadData();
    }
}
