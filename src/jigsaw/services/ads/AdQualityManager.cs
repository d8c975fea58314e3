/// <summary>The place for an ad-quality service. The game uses none.</summary>
public sealed class AdQualityManager : KeptService<AdQualityManager>
{
    public string UserPseudoID => "";

    public Routine SetExtraUserID() => StartRoutine(WaitForServices());

    private static IEnumerator<Wait> WaitForServices()
    {
        yield return Wait.Until(() => ServicesManager.isInitialised);
    }
}
