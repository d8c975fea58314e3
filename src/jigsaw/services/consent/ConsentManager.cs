/// <summary>Runs the privacy-consent flow, and tells the start-up scene whether it must still wait.</summary>
public sealed class ConsentManager : KeptService<ConsentManager>
{
    // The debug geography holds for these devices alone. None is a real one, so no player is treated as a tester.
    private static readonly string[] TestDevices =
    [
        "00000000000000000000000000000001",
        "00000000000000000000000000000002",
        "00000000-0000-0000-0000-000000000003",
        "00000000-0000-0000-0000-000000000004",
    ];

    private bool _popupLoaded;
    private bool _needShowPopup;
    private bool _consentInfoUpdated;
    private bool _isLoadingForm;
    private IConsentForm? _consentForm;

    private static IConsentService Service => Runtime.Get<IConsentService>();

    public bool WaitForConsent() =>
        !_popupLoaded || ((_needShowPopup || _isLoadingForm) && Service.Status != ConsentStatus.Obtained);

    public void ResetConsent() => Service.Reset();

    /// <summary>Asks again, as after <see cref="ResetConsent"/>, once the information update has answered.</summary>
    public IEnumerator<Wait> AskWhenUpdated()
    {
        yield return Wait.Until(() => _consentInfoUpdated);
        LoadFormIfAvailable();
    }

    protected override void OnStart()
    {
        Log.Info("[Consent] Building the request");
        var request = new ConsentRequest(UnderAgeOfConsent: false, DebugGeography.EuropeanEconomicArea, TestDevices);
        Log.Info("[Consent] Updating the consent information");
        Service.Update(request, TakeUpdate);
        Log.Info("[Consent] Asking for events on the game's thread");
        Service.AnswersOnGameThread = true;
    }

    private void TakeUpdate(string? error)
    {
        _consentInfoUpdated = _popupLoaded = true;
        if (error is null)
            LoadFormIfAvailable();
        else
            Log.Error($"[Consent] The update failed: {error}");
    }

    private void LoadFormIfAvailable()
    {
        Log.Info($"[Consent] Form available: {Service.IsFormAvailable}");
        if (Service.IsFormAvailable)
            LoadForm();
    }

    private void LoadForm()
    {
        _isLoadingForm = true;
        Service.LoadForm(TakeForm);
    }

    private void TakeForm(IConsentForm? form, string? error)
    {
        _isLoadingForm = false;
        if (error is not null || form is null)
        {
            GiveUp($"The form did not load: {error}");
            return;
        }
        _consentForm = form;
        Log.Info($"[Consent] Status: {Service.Status}");
        _needShowPopup = Service.Status == ConsentStatus.Required;
        if (_needShowPopup)
            _consentForm.Show(TakeDismissal);
    }

    private void TakeDismissal(string? error)
    {
        if (error is null)
            LoadForm();
        else
            GiveUp($"The form did not show: {error}");
    }

    // A broken form must never keep the player out of the game.
    private void GiveUp(string reason)
    {
        Log.Error($"[Consent] {reason}");
        _needShowPopup = false;
    }
}
