/*
 * Publishes its privacy methods on the hub in OnCreate, and the hub's pipeline then runs InitGdpr.
 * That routine starts the kit and polls _initializedGdpr until OnReady has settled the answers,
 * from the store or the dialog, or OnError has given up. Later steps of the boot read the result
 * through the getters, which answer with fixed values in the editor without touching the kit.
 */
using Ruckzam.Services.Hub;

namespace Ruckzam.Services.Consent;

/// <summary>Settles the player's consent at the start of the boot and answers the other wrappers' privacy questions.</summary>
public sealed class QuarixConsent : Component
{
    public required IConsentKit kit;

    private bool _initializedGdpr;
    /// <summary>
    /// Empty until Settle runs and still empty after an error, so outside the editor a lookup by
    /// name finds no consent in either case.
    /// </summary>
    private IReadOnlyList<ServiceConsent> _consents = [];
    private string _name = "";

    public IEnumerator<Wait> InitGdpr(Node quarixTransform)
    {
        if (App.IsEditor) yield break;

        Log.Info($"{_name}.InitGdpr start");
        // The kit may call back before Initialize returns, as LocalConsentKit does with stored
        // answers. The loop below then waits a single 0.1 seconds; with a dialog open it waits as
        // long as the player takes.
        kit.Initialize(OnReady, OnError);
        do yield return Wait.Seconds(0.1f);
        while (!_initializedGdpr);

        kit.Node.SetParent(quarixTransform);
        Log.Info($"{_name}.InitGdpr end");
        foreach (var consent in _consents)
        {
            Log.Info($"dataProcessor: {consent.dataProcessor} , templateId: {consent.templateId} , status: {consent.status} , "
                + $"version: {consent.version} , isEssential: {consent.isEssential}");
        }
    }

    /// <summary>A service without a record has no consent.</summary>
    public bool GetConsentByTemplateIdOrName(string? templateIdOrName)
    {
        // A null name means that there is nothing to ask about, so it counts as consent.
        if (App.IsEditor || templateIdOrName is null) return true;

        // Either name finds the record, by exact, case-sensitive comparison, and the first match
        // decides.
        var record = _consents.FirstOrDefault(each => each.templateId == templateIdOrName || each.dataProcessor == templateIdOrName);
        var result = record?.status ?? false;
        Log.Info($"{_name}..GetConsentByTemplateIdOrName templateIdOrName: {templateIdOrName} , result: {result}");
        return result;
    }

    public string GetUserId() => App.IsEditor ? "-1" : Logged(nameof(GetUserId), kit.ControllerId);

    /// <summary>True when the player has opted out of the sale of data.</summary>
    public bool GetCcpaFlag() => !App.IsEditor && Logged(nameof(GetCcpaFlag), kit.HasOptedOutOfSale);

    /// <summary>
    /// False in the editor and outside it; only the log line differs.
    /// </summary>
    public bool GetCoppaFlag() => !App.IsEditor && Logged(nameof(GetCoppaFlag), false);

    /// <summary>App-tracking permission is never asked for.</summary>
    public bool GetAttFlag() => App.IsEditor || Logged(nameof(GetAttFlag), false);

    protected override void OnCreate()
    {
        _name = Node.Name;
        Quarix.FuncPrivacyGdpr = InitGdpr;
        Quarix.FuncPrivacyGetConsentByDpsTemplateIdOrName = GetConsentByTemplateIdOrName;
        Quarix.FuncPrivacyGetUserId = GetUserId;
        Quarix.FuncPrivacyGetCcpaFlag = GetCcpaFlag;
        Quarix.FuncPrivacyGetCoppaFlag = GetCoppaFlag;
        Quarix.FuncPrivacyGetAttFlag = GetAttFlag;
    }

    private void OnReady(ConsentReadyStatus status)
    {
        Log.Info($"{_name}.OnReady start");
        if (status.shouldCollectConsent) kit.ShowFirstLayer(consents => Settle(consents, "banner"));
        else Settle(status.consents, "cache");
    }

    // The boot goes on without any consent. Nothing is stored, so the next launch tries again.
    private void OnError(string message)
    {
        Log.Error($"{_name}.InitGdpr error: {message}");
        _initializedGdpr = true;
    }

    /// <summary>
    /// Shared end of both successful paths. The answers are in place before the flag lets InitGdpr
    /// go on and list them.
    /// </summary>
    private void Settle(IReadOnlyList<ServiceConsent> consents, string source)
    {
        _consents = consents;
        _initializedGdpr = true;
        Log.Info($"{_name}.OnReady end, consents from the {source}");
    }

    /// <summary>
    /// Lets a getter log and return in one expression. Callers test App.IsEditor first, so nothing
    /// is logged there.
    /// </summary>
    private T Logged<T>(string getter, T value)
    {
        Log.Info($"{_name}.{getter} result: {value}");
        return value;
    }
}
