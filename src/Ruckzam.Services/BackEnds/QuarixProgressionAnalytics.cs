/*
 * Registers with the hub on creation: Initialize joins the analytics start-up list, the object
 * itself becomes a sink for the shared events, and KeyEvent takes the display and purchase keys.
 * Progression methods go through Send, which reports a status with one or two labels; economy,
 * custom and key events reach the kit as design events instead. The hub runs Initialize after its
 * privacy step, so the consent questions can be answered by then. In the editor Initialize and the
 * sink methods return without sending.
 */
using System.Runtime.CompilerServices;
using Ruckzam.Services.Hub;
using Ruckzam.Services.Json;
using static Ruckzam.Services.BackEnds.ProgressionStatus;

namespace Ruckzam.Services.BackEnds;

/// <summary>Translates the hub's events for the progression-analytics service, whose kit holds them back without consent.</summary>
public sealed class QuarixProgressionAnalytics : Component, IQuarixThirdPartySdk, IAnalyticsSink
{
    public const string CONSENT_TEMPLATE_ID = "progression-analytics";

    public required IProgressionAnalyticsKit kit;

    public string DpsTemplateIdOrName() => CONSENT_TEMPLATE_ID;

    public void Initialize(StartupArguments arguments)
    {
        if (App.IsEditor) return;

        Log.Info($"{Node.Name}.Initialize start");
        // Both answers must allow it: a player who accepted this service but opted out of sale
        // gets false. The opt-out is only read once consent is given.
        var hasConsent = arguments.funcPrivacyGetConsentByDpsTemplateIdOrName(CONSENT_TEMPLATE_ID)
            && !arguments.funcPrivacyGetCcpaFlag();
        // Submission and user id are set before kit.Initialize, so the kit starts with them.
        // Without consent it is still started, but with submission off and no user id.
        kit.SetEventSubmission(hasConsent);
        if (hasConsent) kit.SetCustomUserId(arguments.funcPrivacyGetUserId());
        kit.Initialize();
        Log.Info($"{Node.Name}.Initialize end");
    }

    public void LevelStart(int level) => Send(Start, "level", JsonText.Number(level));

    public void LevelComplete(int level) => Send(Complete, "level", JsonText.Number(level));

    public void LevelFail(int level) => Send(Fail, "level", JsonText.Number(level));

    public void MinutePlayed(int minutes) => Send(Undefined, $"{minutes}_Min_Played");

    public void TutorialStart(string tutorialName) => Send(Start, "Tutorial", tutorialName);

    public void TutorialComplete(string tutorialName) => Send(Complete, "Tutorial", tutorialName);

    public void FirstInterstitial() => Send(Undefined, "First_Inter");

    public void FirstBanner() => Send(Undefined, "First_Banner");

    public void FirstRewarded(string placement) => Send(Undefined, "First_Rewarded", placement);

    public void FirstPurchase(string? productId) => Send(Undefined, "First_Purchase", productId);

    public void AreaUnlocked(string areaName) => Send(Undefined, "Area_Unlocked", areaName);

    public void FeatureUnlocked(string featureName) => Send(Undefined, "Feature_Unlocked", featureName);

    public void CharacterUnlocked(string characterName) => Send(Undefined, "Character_Unlocked", characterName);

    public void GameEconomyChanged(string key, int amount, string type, string where)
    {
        if (!App.IsEditor) kit.SendDesignEvent($"{QuarixEventLabels.Quarix_GameEconomy}{key}:{type}", amount);
    }

    public void CustomEvent(string key, float value)
    {
        if (App.IsEditor) return;
        Log.Info($"{Node.Name}.CustomEvent key: {key} , value: {JsonText.Number(value)}");
        // NaN stands for "no value" and becomes null, while 0 is a real value and is sent as 0.
        kit.SendDesignEvent(key, float.IsNaN(value) ? null : value);
    }

    protected override void OnCreate()
    {
        if (App.IsEditor) kit.SetAutomaticReports(false);
        Quarix.ActionsAnalyticsInit.Add(Initialize);
        Quarix.AddSink(this);
        Quarix.ActionsAnalyticsAddDisplayEvent.Add(KeyEvent);
        Quarix.ActionsAnalyticsIAP.Add(KeyEvent);
    }

    protected override void OnDestroy()
    {
        if (App.IsEditor) kit.SetAutomaticReports(true);
    }

    // Display and purchase keys are sent in the editor too.
    private void KeyEvent(string key)
    {
        Log.Info($"{Node.Name}.KeyEvent {key}");
        kit.SendDesignEvent(key, null);
    }

    /// <summary>
    /// The compiler fills operation with the calling method's name, so LevelStart(3) logs
    /// "LevelStart 3". With a single label, as in FirstBanner, the log shows that label.
    /// </summary>
    private void Send(ProgressionStatus status, string first, string? second = null, [CallerMemberName] string operation = "")
    {
        if (App.IsEditor) return;
        Log.Info($"{Node.Name}.{operation} {second ?? first}");
        kit.SendProgressionEvent(status, first, second);
    }
}
