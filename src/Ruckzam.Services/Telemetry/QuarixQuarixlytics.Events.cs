/*
 * Turns progress, economy, ad, purchase and attribution reports into requests to the telemetry
 * service. The named event methods choose a label, a suffix and parameters for Send, which joins
 * them and calls the dictionary form of CustomEvent. That method and HandleAttribution check
 * ShouldExecute, then start a QuarixlyticsApi routine with the current _session. The outcome of a
 * request is only logged.
 */
using Ruckzam.Services.Hub;
using Ruckzam.Services.Json;
using Ruckzam.Services.Mediation;
using static Ruckzam.Services.Hub.QuarixEventLabels;

namespace Ruckzam.Services.Telemetry;

// The service's event vocabulary. Each event becomes one request that nobody waits for.
public sealed partial class QuarixQuarixlytics
{
    public void LevelStart(int level) => Send(Quarix_Progression, ":Level_Start", ("level", level));

    public void LevelComplete(int level) => Send(Quarix_Progression, ":Level_Complete", ("level", level));

    public void LevelFail(int level) => Send(Quarix_Progression, ":Level_Fail", ("level", level));

    /// <summary>
    /// The count is part of the event's name as well as a parameter: 5 gives ":5_Min_Played", so
    /// each count is an event of its own.
    /// </summary>
    public void MinutePlayed(int minutes) => Send(Quarix_Progression, $":{minutes}_Min_Played", ("minutes", minutes));

    public void TutorialStart(string tutorialName) => Send(Quarix_Progression, ":Tutorial_Start", ("tutorialName", tutorialName));

    public void TutorialComplete(string tutorialName) =>
        Send(Quarix_Progression, ":Tutorial_Complete", ("tutorialName", tutorialName));

    public void FirstInterstitial() => Send(Quarix_Progression, ":First_Inter");

    public void FirstBanner() => Send(Quarix_Progression, ":First_Banner");

    public void FirstRewarded(string placement) => Send(Quarix_Progression, ":First_Rewarded", ("placement", placement));

    public void FirstPurchase(string? productId) => Send(Quarix_Progression, ":First_Purchase", ("productId", productId));

    public void AreaUnlock(string areaName) => Send(Quarix_Progression, ":Area_Unlocked", ("areaName", areaName));

    public void FeatureUnlock(string featureName) => Send(Quarix_Progression, ":Feature_Unlocked", ("featureName", featureName));

    public void CharacterUnlock(string characterName) =>
        Send(Quarix_Progression, ":Character_Unlocked", ("characterName", characterName));

    /// <summary>
    /// These three explicit implementations are reachable only through IProgressionEvents and lead
    /// to the public methods with the shorter names.
    /// </summary>
    void IProgressionEvents.AreaUnlocked(string areaName) => AreaUnlock(areaName);

    void IProgressionEvents.FeatureUnlocked(string featureName) => FeatureUnlock(featureName);

    void IProgressionEvents.CharacterUnlocked(string characterName) => CharacterUnlock(characterName);

    /// <summary>
    /// The key follows the label exactly as given; no colon is added, unlike in
    /// PerformanceMetricsEvent.
    /// </summary>
    public void GameEconomyChanged(string key, int amount, string type, string where) =>
        Send(Quarix_GameEconomy, key, ("amount", amount), ("type", type), ("where", where));

    /// <summary>
    /// The key already starts with its label, so this goes round Send. The caller's own dictionary
    /// is passed on, and the play time is later added to it.
    /// </summary>
    public void PurchaseEvent(string key, Dictionary<string, object?> parameters) => CustomEvent(key, parameters);

    public void PerformanceMetricsEvent(string key, string trackerName, List<Dictionary<string, object?>> perfData) =>
        Send(Quarix_Performance, $":{key}", ("TrackerName", trackerName), ("Values", perfData));

    public void HandleFocusLost() => Send(Quarix_App, ":Session_Hold", ("sessionId", _session.SeID));

    public void HandleFocusRegain(bool wasInBackground)
    {
        // OnCreate ties HandleFocusLost to entering the background, so only a return from there is
        // matched with a resume event.
        if (wasInBackground) Send(Quarix_App, ":Session_Resume", ("sessionId", _session.SeID));
    }

    public void OnAdRevenueEarnedMediation(AdImpressionReport report) =>
        Send(Quarix_Monetization, $":ad_revenue_{report.platform.ToLowerInvariant()}", report.ToParameters());

    public void OnAdDisplaySuccessMediation(AdImpressionReport report) =>
        Send(Quarix_Monetization, $":{report.platform}:{report.ad.adType}_Display:Success", report.ToParameters());

    public void OnAdDisplayFailMediation(AdFailureReport report) =>
        Send(Quarix_Monetization, $":{report.platform}:{report.ad.adType}_Display:Failed", report.ToParameters());

    /// <summary>
    /// NaN means "no value" and has no JSON form, so it sends an event without the "value"
    /// parameter.
    /// </summary>
    public void CustomEvent(string key, float value) => CustomEvent(key, float.IsNaN(value) ? [] : new() { ["value"] = value });

    public void CustomEvent(string key, Dictionary<string, object?> parameters)
    {
        if (!ShouldExecute()) return;

        // The text is built once, before the routine adds the play time to the same dictionary.
        // The log lines therefore show the caller's parameters, and the reply's line matches the
        // request's.
        var description = $"key: {key} , value: {JsonText.Write(parameters)}";
        Say($".CustomEvent {description}");
        StartRoutine(QuarixlyticsApi.CustomEvent(_session, key, parameters,
            _ => Say($".CustomEvent success {description}"),
            failure => Say($".CustomEvent error {description} , error: {failure.Error}")));
    }

    /// <summary>The attribution kit's failures come here as plain text, not JSON, and are not sent.</summary>
    public void OnAttributionChanged(string key, string value, string type)
    {
        // The value is parsed first so that it is nested in the event data as structure; left as
        // text, it would arrive as a JSON string inside JSON.
        if (JsonReading.TryRead<object>(value, out var parsed)) HandleAttribution(new() { ["value"] = parsed, ["type"] = type });
    }

    public void HandleAttribution(Dictionary<string, object?> parameters)
    {
        if (!ShouldExecute()) return;

        var description = $"value: {JsonText.Write(parameters)}";
        Say($".HandleAttribution {description}");
        StartRoutine(QuarixlyticsApi.HandleAttribution(_session, parameters,
            _ => Say($".HandleAttribution success {description}"),
            failure => Say($".HandleAttribution error {description} , error: {failure.Error}")));
    }

    /// <summary>
    /// Builds a fresh dictionary for each event, so the play time that is added later touches
    /// nothing of the caller's. Parameter names must differ, since ToDictionary throws on a
    /// repeated one. LevelStart(3) gives a name ending in ":Level_Start" and the single parameter
    /// level = 3.
    /// </summary>
    private void Send(QuarixEventLabels label, string suffix, params (string name, object? value)[] parameters) =>
        CustomEvent(label + suffix, parameters.ToDictionary());
}
