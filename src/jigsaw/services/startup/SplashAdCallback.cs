/// <summary>Marks the moment, shortly after the start-up, from which a splash ad would be allowed.</summary>
public sealed class SplashAdCallback : Component
{
    private static readonly PerRun<bool> isEnabled = new();

    public static ref bool IsEnable => ref isEnabled.Value;

    protected override void OnCreate() => Object.KeepAcrossScenes();
}
