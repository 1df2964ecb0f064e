/*
 * Keeps one preference per service, plus a player id and the sale opt-out. Initialize compares the
 * services with the stored keys and reports at once through onReady; it never calls onError. If an
 * answer is missing the caller is expected to use ShowFirstLayer, which stores the dialog's result
 * and passes it on.
 */
namespace Ruckzam.Services.Consent;

/// <summary>
/// Asks once, with a dialog, and keeps the answers in the preferences: a first launch erases the save files after it.
/// </summary>
public sealed class LocalConsentKit : Component, IConsentKit
{
    private const string ID_KEY = "consent_id";
    private const string DO_NOT_SELL_KEY = "consent_do_not_sell";
    private const string VERSION = "1";

    public required IReadOnlyList<ConsentService> services;
    public required Template<ConsentDialog> dialog;

    /// <summary>Random, and empty until the player has answered.</summary>
    public string ControllerId => Preferences.GetString(ID_KEY);

    public bool HasOptedOutOfSale => Preferences.GetInt(DO_NOT_SELL_KEY) == 1;

    /// <summary>
    /// It is the presence of a key that counts, not its value: a refusal stored as 0 is not asked
    /// again, while a newly added service makes the whole dialog return.
    /// </summary>
    public void Initialize(Action<ConsentReadyStatus> onReady, Action<string> onError) =>
        onReady(new ConsentReadyStatus(shouldCollectConsent: !services.All(service => Preferences.Has(KeyOf(service))), Stored()));

    public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onDismiss) =>
        dialog.Spawn(Node).AnsweredEvent += (accepted, doNotSell) =>
        {
            // An id that already exists is kept when the player answers again.
            if (ControllerId == "") Preferences.SetString(ID_KEY, Rng.NewGuid().ToString("N"));
            Preferences.SetInt(DO_NOT_SELL_KEY, doNotSell ? 1 : 0);
            foreach (var service in services) Preferences.SetInt(KeyOf(service), accepted.Contains(service.templateId) ? 1 : 0);
            onDismiss(Stored());
        };

    private static string KeyOf(ConsentService service) => $"consent_{service.templateId}";

    private List<ServiceConsent> Stored() =>
    [
        .. services.Select(service => new ServiceConsent(
            service.templateId, Preferences.GetInt(KeyOf(service)) == 1, service.dataProcessor, VERSION, isEssential: false)),
    ];
}
