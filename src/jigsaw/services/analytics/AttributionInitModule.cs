/// <summary>
/// The attribution service's credentials, all empty unless a deployment fills them in. The service itself is not
/// started from here.
/// </summary>
public sealed class AttributionInitModule : Component
{
    public string androidAppToken = "";
    public string iosAppToken = "";
    public bool isSandBoxMode;
    public bool isShowLog;
    public long[] _androidAppSecret = [];
    public long[] _iosAppSecret = [];

    protected override void OnCreate() => _ = new AttributionManager(androidAppToken, _androidAppSecret, isSandBoxMode);

    private sealed record AttributionManager(string AppToken, long[] AppSecret, bool IsSandBox);
}
