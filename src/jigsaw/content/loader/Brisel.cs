/// <summary>
/// One request for a picture: it is fetched once, kept in the disk cache and faded into a target. Configure it by
/// chaining from <see cref="get"/>, then <see cref="start"/> it. Its end action runs exactly once, whatever happens.
/// </summary>
public sealed partial class Brisel : Component
{
    private bool enableLog;
    private float fadeTime = 1;
    private bool cached = true;
    private RendererType rendererType;
    private SceneObject? targetObj;
    private string? url;

    /// <summary>When there is one, it is the cache key, so that a picture keeps its file when the server moves.</summary>
    private string? path;
    private Texture? loadingPlaceholder;
    private Texture? errorPlaceholder;
    private Action? onStartAction;
    private Action? onDownloadedAction;
    private Action? OnLoadedAction;
    private Action? onEndAction;
    private Action<int>? onDownloadProgressChange;
    private Action<string>? onErrorAction;

    public string? domain { get; private set; }

    public static Brisel get()
    {
        var request = new Brisel().OnNewObject();
        Scene.Add(request.Object);
        return request;
    }

    public Brisel load(string url) => Noting("Url set", this.url = url);

    public Brisel load(string domain, string path)
    {
        (this.domain, this.path) = (domain, path);
        return load(domain + path);
    }

    public Brisel into(Image image) => Aim(RendererType.uiImage, image, "UIImage");

    public Brisel into(QuadRenderer renderer) => Aim(RendererType.renderer, renderer, "Renderer");

    public Brisel into(SpriteRenderer sprite) => Aim(RendererType.sprite, sprite, "SpriteRenderer");

    public Brisel withStartAction(Action? action) => Noting("On start action set", onStartAction = action);

    /// <summary>Runs once the picture can be read from the cache, before it is put into the target.</summary>
    public Brisel withDownloadedAction(Action? action) =>
        Noting("On downloaded action set", onDownloadedAction = action);

    public Brisel withDownloadProgressChangedAction(Action<int>? action) =>
        Noting("On download progress changed action set", onDownloadProgressChange = action);

    public Brisel withLoadedAction(Action? action) => Noting("On loaded action set", OnLoadedAction = action);

    public Brisel withErrorAction(Action<string>? action) => Noting("On error action set", onErrorAction = action);

    /// <summary>Runs after a failure, or when the fade is over.</summary>
    public Brisel withEndAction(Action? action) => Noting("On end action set", onEndAction = action);

    public Brisel setEnableLog(bool enable) => Noting("Logging enabled", enableLog = enable);

    public Brisel setLoadingPlaceholder(Texture? placeholder)
    {
        loadingPlaceholder = placeholder;
        return Noting("Loading placeholder has been set.");
    }

    public Brisel setErrorPlaceholder(Texture? placeholder)
    {
        errorPlaceholder = placeholder;
        return Noting("Error placeholder has been set.");
    }

    public Brisel setCached(bool keep) => Noting("Cache enabled", cached = keep);

    public Brisel setFadeTime(float seconds) => Noting("Fading time set", fadeTime = seconds);

    /// <summary>Lets go of the target. The request still fills the cache and runs its actions.</summary>
    public void SetNullImage()
    {
        (targetObj, rendererType) = (null, RendererType.none);
        fade?.LetGo();
    }

    private Brisel Aim(RendererType kind, Graphic element, string kindName)
    {
        (rendererType, targetObj) = (kind, element.Object);
        return Noting($"Target as {kindName} set", element);
    }

    private Brisel Noting(string setting, object? value) =>
        enableLog ? Noting(FormattableString.Invariant($"{setting} : {value}")) : this;

    private Brisel Noting(string line)
    {
        if (enableLog)
            Log.Info(LogTag + line);
        return this;
    }
}
