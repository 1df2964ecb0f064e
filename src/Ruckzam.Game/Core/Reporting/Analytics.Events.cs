/*
 * Turns game events into calls on the Quarix hub, keeping no state of its own. Level starts, wins
 * and losses, tutorials and feature unlocks go to the progression events, currency changes to the
 * economy events, and the rest through Send as custom events. Every route starts at Hub, so a null
 * there silently ends the call.
 */
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Menus.DailyRewards;
using Ruckzam.Services.Hub;

namespace Ruckzam.Game.Core.Reporting;

// Without an instance, as in a scene started on its own, nothing is sent, so callers never check. Levels are sent
// counting from 1. Most details that callers give are not sent.
public sealed partial class Analytics
{
    /// <summary>
    /// Fills the place argument of each gain and spend. The resource type is sent beside it as the
    /// text of its enum member, so renaming a member changes what is reported.
    /// </summary>
    private const string UNKNOWN_PLACE = "n/a";

    /// <summary>
    /// Read anew at each call, so reporting begins as soon as both this singleton and the hub
    /// exist. Events logged before that are dropped, not queued.
    /// </summary>
    private static Quarix? Hub => instance is null ? null : Quarix.Instance;

    private static IProgressionEvents? Progression => Hub?.ANALYTICS_ProgressionEvents;

    /// <summary>
    /// The null check on Progression comes before the argument is worked out, so gameplayData isn't
    /// even read when there is nowhere to send. Otherwise index 0 goes out as level 1.
    /// </summary>
    public static void LogLevelStarted(GameplayData gameplayData, WeaponSO wp) =>
        Progression?.LevelStart(gameplayData.levelIndex + 1);

    public static void LogLevelSuccess(int levelIndex, bool isChallenge) => Progression?.LevelComplete(levelIndex + 1);

    public static void LogLevelFailed(int levelIndex, bool isChallenge, float time) => Progression?.LevelFail(levelIndex + 1);

    /// <summary>
    /// Resuming and refusing to resume have separate keys, since the key is what tells the two
    /// apart.
    /// </summary>
    public static void LogLevelResumed(int levelIndex, bool isChallenge) => Send("LevelResumed", levelIndex + 1);

    public static void LogLevelNotResumed(int levelIndex, bool isChallenge) => Send("LevelResumeRefused", levelIndex + 1);

    /// <summary>
    /// Quitting is a custom event and doesn't reach LevelFail, so this call alone doesn't report a
    /// failed level.
    /// </summary>
    public static void LogLevelQuit(int levelIndex, bool isChallenge, float time) => Send("PlayerQuit", levelIndex + 1);

    /// <summary>
    /// Deaths with and without a possible revival look the same in the report; an actual revival is
    /// sent by LogRevived.
    /// </summary>
    public static void LogDeath(int levelIndex, bool isChallenge, float time, bool canRevive) => Send("PlayerDied", levelIndex + 1);

    public static void LogRevived(int levelIndex, bool withRewarded, bool isChallenge, float time) =>
        Send("PlayerRevived", levelIndex + 1);

    /// <summary>
    /// Won and lost levels share this key, as isSuccess is not passed on.
    /// </summary>
    public static void LogLevelEndDoubleRewardClaimed(int levelIndex, bool isSuccess, bool isChallenge) =>
        Send("LevelEndDoubleRewardClaimed", levelIndex + 1);

    public static void LogHelperClaimed(int levelIndex, bool isChallenge, float elapsedLevelTime) =>
        Send("HelperClaimed", levelIndex + 1);

    /// <summary>
    /// Only the key goes out from here to LogEnergyPurchased, so neither the item nor the level can
    /// be read from these events.
    /// </summary>
    public static void LogMissionRewardClaimed(MissionSO displayedMission, int maxLevel) => Send("MissionRewardClaimed");

    public static void LogDailyClaimed(DailyRewardSaveData saveData, int maxLevel) => Send("DailyClaimed");

    public static void LogOfflineIncomeClaimed(bool doubleClaim, int maxLevel) => Send("OfflineIncomeClaimed");

    public static void LogSupplyCrateClaimed() => Send("SupplyCrateClaimed");

    public static void LogWeaponSalvaged(WeaponSO weapon) => Send("WeaponSalvaged");

    public static void LogWeaponRankUp(WeaponSO weapon, RankColor rank, int maxLevel) => Send("WeaponRankUp");

    public static void LogWeaponLevelUp(WeaponSO weapon, int newLevel) => Send("WeaponLevelUp");

    public static void LogWeaponUnlocked(WeaponSO weapon, int maxLevel) => Send("WeaponUnlocked");

    public static void LogHeroUnlocked(string hero) => Send("HeroUnlocked");

    public static void LogDebugEnabled() => Send("DebugEnabledByUser");

    public static void LogChestOpened(bool withAds, string oddsName) => Send("ChestOpened");

    /// <summary>
    /// The three shop offers differ by key alone: the item offered isn't part of the event.
    /// </summary>
    public static void LogShopIAPOffer(StaticItem<CommonItemDataSO> itemOffered) => Send("ShopIAPOffer");

    public static void LogShopAdsOffer(StaticItem<CommonItemDataSO> itemOffered) => Send("ShopAdsOffer");

    public static void LogShopTradeOffer(StaticItem<CommonItemDataSO> itemOffered) => Send("ShopTradeOffer");

    public static void LogEnergyPurchased(bool withRewarded, int maxLevel) => Send("EnergyPurchased");

    /// <summary>
    /// Pass the same text to LogTutorialEnded, as it is the only thing here that links an end to
    /// its start.
    /// </summary>
    public static void LogTutorialStarted(string tutorial) => Progression?.TutorialStart(tutorial);

    public static void LogTutorialEnded(string tutorial) => Progression?.TutorialComplete(tutorial);

    public static void LogFeatureUnlocked(string feature) => Progression?.FeatureUnlocked(feature);

    /// <summary>Every currency, diamonds too, is reported as soft.</summary>
    public static void LogResourceGain(int amount, ResourceType type) =>
        Hub?.ANALYTICS_GameEconomyEvents.Earned_Soft_Currency(amount, type.ToString(), UNKNOWN_PLACE);

    /// <summary>The amount is the change of the count, so negative.</summary>
    public static void LogResourceSpend(int amount, ResourceType type) =>
        Hub?.ANALYTICS_GameEconomyEvents.Spent_Soft_Currency(amount, type.ToString(), UNKNOWN_PLACE);

    /// <summary>
    /// Without a value, NaN is handed to the hub, so an event with no number differs from one whose
    /// number is 0. The key is sent as written, so rewording one changes the event's name in the
    /// reports.
    /// </summary>
    private static void Send(string key, float value = float.NaN) => Hub?.ANALYTICS_CustomEvent(key, value);
}
