using Jigsaw.App;

namespace Jigsaw.Local;

/// <summary>Asks for consent only where the deployment says so, and then until the player has said yes or no.</summary>
public sealed class LocalConsent(Deployment deployment) : IConsentService, IConsentForm
{
    private bool isUpdated;

    public static bool WasDeclined => Prefs.GetInt(IConsentService.StateKey, absent: 1) == 0;

    public ConsentStatus Status =>
        !isUpdated ? ConsentStatus.Unknown
        : !deployment.AsksConsent ? ConsentStatus.NotRequired
        : Prefs.Has(IConsentService.StateKey) ? ConsentStatus.Obtained
        : ConsentStatus.Required;

    public bool IsFormAvailable => isUpdated && deployment.AsksConsent;

    /// <summary>This service has no threads of its own, so it does either way.</summary>
    public bool AnswersOnGameThread { get; set; }

    public void Update(ConsentRequest request, Action<string?> done) =>
        Runtime.Current.Post(() =>
        {
            isUpdated = true;
            done(null);
        });

    public void LoadForm(Action<IConsentForm?, string?> done) =>
        Runtime.Current.Post(() => done(IsFormAvailable ? this : null, IsFormAvailable ? null : "There is no form."));

    public void Reset() => Prefs.Delete(IConsentService.StateKey);

    void IConsentForm.Show(Action<string?> dismissed) => ConsentSheet.Show(deployment.PrivacyPage, agreed =>
        {
            Prefs.SetInt(IConsentService.StateKey, agreed ? 1 : 0);
            dismissed(null);
        });
}
