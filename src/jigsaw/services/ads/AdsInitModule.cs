/// <summary>Starts the ads service with the start-up scene.</summary>
public sealed class AdsInitModule(AdsData settings) : Component
{
    protected override void OnCreate() => AdsManager.Init(settings);
}
