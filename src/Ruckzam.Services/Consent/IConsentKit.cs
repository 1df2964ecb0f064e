namespace Ruckzam.Services.Consent;

public sealed record ConsentReadyStatus(bool shouldCollectConsent, IReadOnlyList<ServiceConsent> consents);

/// <summary>A consent-management platform: it knows whether the player must be asked, asks, and keeps the answers.</summary>
public interface IConsentKit
{
    /// <summary>The platform's own scene object.</summary>
    Node Node { get; }

    /// <summary>Identifies this player's consent record.</summary>
    string ControllerId { get; }

    bool HasOptedOutOfSale { get; }

    /// <summary>Ends in exactly one of the callbacks.</summary>
    void Initialize(Action<ConsentReadyStatus> onReady, Action<string> onError);

    void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onDismiss);
}
