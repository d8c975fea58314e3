using Jigsaw.Content;

// The caller's actions are guarded: one that throws must not keep this request, or those that joined it, from ending.
public sealed partial class Brisel
{
    private const string NoAddress = "Url has not been set. Use 'load' funtion to set image url.";
    private const string BadAddress = "Url is not correct.";
    private const string NoPicture = "Loading image file has been failed.";
    private const float LingerSeconds = 0.5f;

    private static readonly PerRun<Dictionary<string, Brisel>> downloading = new(() => []);

    /// <summary>Later requests for the same picture, waiting for this one's download.</summary>
    private readonly List<Brisel> joined = [];
    private string? uniqueHash;
    private FadeIn? fade;

    public int progress { get; private set; }
    public bool success { get; private set; }

    /// <summary>By cache name, the request that is downloading it.</summary>
    private static Dictionary<string, Brisel> underProcessBriseles => downloading.Value;

    /// <summary>Every outcome comes through the actions, which may run before this returns.</summary>
    public void start()
    {
        if (url is null)
            error(NoAddress);
        else if (PictureStore.Normalise(url) is not { } address)
            error(BadAddress);
        else
            Begin(url = address);
    }

    private void Begin(string address)
    {
        Noting("Start Working.");
        if (loadingPlaceholder is not null)
            PutIntoTarget(loadingPlaceholder);
        Guard.Run(onStartAction);
        PictureStore.Cache.CreateFolder();
        uniqueHash = PictureStore.NameOf(string.IsNullOrEmpty(path) ? address : path);

        if (underProcessBriseles.TryGetValue(uniqueHash, out var downloader))
            downloader.joined.Add(this);
        else if (ReadCached() is { } picture)
        {
            AnnounceDownloaded();
            Load(picture);
        }
        else
            Download(address, uniqueHash);
    }

    private void Download(string address, string name)
    {
        underProcessBriseles[name] = this;
        Noting("Download started.");
        PictureStore.Cache.Download(address, name, done: _ =>
        {
            // First, so that a request made by one of the actions below does not join a download that is over.
            underProcessBriseles.Remove(name);
            var picture = ReadCached();
            if (picture is not null)
                AnnounceDownloaded();
            foreach (var request in joined)
                request.LoadFromCache();
            Load(picture);
        });
    }

    /// <summary>For a request that joined a download which is over.</summary>
    private void LoadFromCache()
    {
        var picture = ReadCached();
        if (picture is not null)
            AnnounceDownloaded();
        Load(picture);
    }

    private Texture? ReadCached() => PictureStore.Cache.Read(uniqueHash!);

    /// <summary>Only for a picture that can be read from the cache, and before it is put into the target.</summary>
    private void AnnounceDownloaded() => Guard.Run(onDownloadedAction);

    private void Load(Texture? picture)
    {
        progress = 100;
        Guard.Run(() => onDownloadProgressChange?.Invoke(progress));
        Noting($"Downloading progress : {progress}%");
        if (picture is null)
            error(NoPicture);
        else
            Show(picture);
    }

    private void Show(Texture picture)
    {
        Noting("Start loading image. Path:" + filePath);
        if (PutIntoTarget(picture) is { } element)
            fade = FadeIn.Start(element, fadeTime, done: Loaded);
        else
            Loaded();
    }

    private Graphic? PutIntoTarget(Texture picture) =>
        (rendererType, targetObj.IfAlive()) switch
        {
            (RendererType.uiImage, { } target) => target.Get<Image>()?.Also(image => image.Sprite = new(picture)),
            (RendererType.sprite, { } target) => target.Get<SpriteRenderer>()?.Also(it => it.Sprite = new(picture)),
            (RendererType.renderer, { } target) => target
                .Get<QuadRenderer>()
                ?.Also(quad => quad.Material.MainTexture = picture),
            _ => null,
        };

    private void Loaded()
    {
        Guard.Run(OnLoadedAction);
        Noting("Image has been loaded.");
        success = true;
        Finish();
    }

    private void error(string message)
    {
        success = false;
        if (enableLog)
            Log.Error($"{LogTag}Error : {message}");
        Guard.Run(() => onErrorAction?.Invoke(message));
        if (errorPlaceholder is null)
            Finish();
        else
            Show(errorPlaceholder);
    }

    private void Finish()
    {
        Noting("Operation has been finished.");
        if (!cached && uniqueHash is { } name)
            TryRemoving(() => PictureStore.Cache.Delete(name), enableLog);
        Guard.Run(onEndAction);
        Tweens.Delay(LingerSeconds, Object.Destroy).BoundTo(this);
    }
}
