namespace Jigsaw.Platform;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public enum DebugGeography
{
    Disabled,
    EuropeanEconomicArea,
}

/// <param name="Geography">Holds only for the devices in <paramref name="TestDevices"/>.</param>
public sealed record ConsentRequest(
    bool UnderAgeOfConsent,
    DebugGeography Geography,
    IReadOnlyList<string> TestDevices
);

/// <summary>Privacy consent. Every callback gets an error text, or null when all went well.</summary>
public interface IConsentService
{
    /// <summary>The stored setting that holds the player's answer, once there is one: 1 for yes, 0 for no.</summary>
    const string StateKey = "GDPR_STATE";

    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }
    bool AnswersOnGameThread { get; set; }

    void Update(ConsentRequest request, Action<string?> done);

    void LoadForm(Action<IConsentForm?, string?> done);

    /// <summary>Forgets the player's answer.</summary>
    void Reset();
}

public interface IConsentForm
{
    void Show(Action<string?> dismissed);
}
