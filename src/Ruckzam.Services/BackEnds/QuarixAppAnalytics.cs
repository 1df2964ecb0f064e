/*
 * Receives the hub's analytics calls and hands them to the kit as named events with typed
 * parameters. OnCreate registers the sink and the handlers; InitializeAsync then sets consent and
 * opens the gate that Send and the dictionary overload of CustomEvent check. Fixed events go
 * through Send with ready names, while free keys are sanitised first.
 */
using System.Runtime.CompilerServices;
using Ruckzam.Services.Hub;
using Ruckzam.Services.Json;

namespace Ruckzam.Services.BackEnds;

/// <summary>Translates the hub's events for the app-analytics service. They are dropped until its kit has started.</summary>
public sealed class QuarixAppAnalytics : Component, IQuarixThirdPartySdkAsyncInitialization, IAnalyticsSink
{
    public const string CONSENT_TEMPLATE_ID = "app-analytics";

    public required IAppAnalyticsKit kit;

    /// <summary>
    /// True once the kit has reported its dependencies as available. It says nothing about consent,
    /// which is passed to the kit through SetCollection.
    /// </summary>
    private bool _initialized;

    public string DpsTemplateIdOrName() => CONSENT_TEMPLATE_ID;

    public IEnumerator<Wait> InitializeAsync(StartupArguments arguments)
    {
        // Closes the gate again if initialization is repeated, until the kit has answered anew.
        _initialized = false;
        if (App.IsEditor) yield break;

        Log.Info($"{Node.Name}.InitializeAsync start");
        // Both conditions must hold: a set CCPA flag overrides a given consent.
        var hasConsent = arguments.funcPrivacyGetConsentByDpsTemplateIdOrName(CONSENT_TEMPLATE_ID)
            && !arguments.funcPrivacyGetCcpaFlag();
        var hasAnswered = false;
        // The settings are made before the gate opens, so no event reaches the kit ahead of the
        // collection switch and the user id.
        kit.CheckDependencies(status =>
        {
            kit.SetUserProperty("personalized advertisements", hasConsent ? "YES" : "NO");
            kit.SetCollection(hasConsent);
            if (hasConsent) kit.SetUserId(arguments.funcPrivacyGetUserId());
            _initialized = status == DependencyStatus.Available;
            if (!_initialized) Log.Info($"{Node.Name}: the dependencies were not resolved: {status}");
            hasAnswered = true;
        });

        // Polls every 0.1 seconds and ends at the first check after the callback. Even a kit that
        // answers at once costs one wait.
        do yield return Wait.Seconds(0.1f);
        while (!hasAnswered);
        Log.Info($"{Node.Name}.InitializeAsync end{(_initialized ? "" : " with error!")}");
    }

    public void LevelStart(int level) => Send("quarix_level_start", new() { ["level"] = JsonText.Number(level) });

    public void LevelComplete(int level) => Send("quarix_level_end", new() { ["level"] = JsonText.Number(level) });

    public void LevelFail(int level) => Send("quarix_level_fail", new() { ["level"] = JsonText.Number(level) });

    public void MinutePlayed(int minutes) => Send("quarix_minute_played", new() { ["minutes"] = JsonText.Number(minutes) });

    public void TutorialStart(string tutorialName) => Send("quarix_tutorial_start", new() { ["tutorialName"] = tutorialName });

    public void TutorialComplete(string tutorialName) => Send("quarix_tutorial_complete", new() { ["tutorialName"] = tutorialName });

    public void FirstInterstitial() => Send("quarix_first_interstitial", []);

    public void FirstBanner() => Send("quarix_first_banner", []);

    public void FirstRewarded(string placement) => Send("quarix_first_rewarded", new() { ["placement"] = placement });

    /// <summary>
    /// A missing product id is sent as empty text, because the parameters may not hold null.
    /// </summary>
    public void FirstPurchase(string? productId) => Send("quarix_first_purchase", new() { ["productId"] = productId ?? "" });

    public void AreaUnlocked(string areaName) => Send("quarix_area_unlock", new() { ["areaName"] = areaName });

    public void FeatureUnlocked(string featureName) => Send("quarix_feature_unlock", new() { ["featureName"] = featureName });

    public void CharacterUnlocked(string characterName) =>
        Send("quarix_character_unlock", new() { ["characterName"] = characterName });

    /// <summary>
    /// The key is joined on without a separator: "Coins" gives "quarix_game_economyCoins". The
    /// dictionary overload then sanitises the name and turns the amount into a long.
    /// </summary>
    public void GameEconomyChanged(string key, int amount, string type, string where) =>
        CustomEvent($"quarix_game_economy{key}",
            new Dictionary<string, object?> { ["amount"] = amount, ["type"] = type, ["where"] = where });

    /// <summary>
    /// The cast matters: boxed as a float, the value would break the kit's rule of string, long or
    /// double.
    /// </summary>
    public void CustomEvent(string key, float value) => Send(Sanitised(key), new() { ["value"] = (double)value });

    /// <summary>Values of a type that the service does not know are left out.</summary>
    public void CustomEvent(string key, Dictionary<string, object?> parameters)
    {
        // An event without parameters is dropped here, unlike in Send, which passes empty ones on.
        if (!_initialized || parameters.Count == 0) return;

        var typed = new Dictionary<string, object>();
        foreach (var (name, value) in parameters)
        {
            // Narrows each value to a type the kit accepts: true becomes "True", the int 5 a long,
            // the float 0.5 a double. Null matches no branch and is left out.
            if (value is string or bool) typed[name] = $"{value}";
            else if (value is int or long) typed[name] = Convert.ToInt64(value, CultureInfo.InvariantCulture);
            else if (value is float or double) typed[name] = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        }

        key = Sanitised(key);
        Log.Info($"{Node.Name}.CustomEvent key: {key} , dictionary: {JsonText.Write(typed)}");
        kit.LogEvent(key, typed);
    }

    protected override void OnCreate()
    {
        // The hub reaches this component only through these registrations. Events may arrive
        // before initialization, and the gate then drops them.
        Quarix.ActionsAnalyticsInitAsync.Add(InitializeAsync);
        Quarix.AddSink(this);
        Quarix.ActionsAnalyticsCustomEventDictionary.Add(CustomEvent);
        Quarix.ActionsAnalyticsAddDisplayEvent.Add(KeyEvent);
        Quarix.ActionsAnalyticsIAP.Add(KeyEvent);
    }

    /// <summary>
    /// The kit's names allow no spaces, colons or hyphens: "boss-1:first try" becomes
    /// "boss_1_first_try".
    /// </summary>
    private static string Sanitised(string key) => key.Replace(' ', '_').Replace(':', '_').Replace('-', '_');

    private void KeyEvent(string key) => CustomEvent(key, float.NaN);

    /// <summary>
    /// The compiler fills in operation with the calling method's name, so a call from LevelStart is
    /// logged as LevelStart. Callers should leave it out.
    /// </summary>
    private void Send(string name, Dictionary<string, object> parameters, [CallerMemberName] string operation = "")
    {
        if (!_initialized) return;
        Log.Info($"{Node.Name}.{operation} {name} {JsonText.Write(parameters)}");
        kit.LogEvent(name, parameters);
    }
}
