/*
 * Passes progression events on to the handlers in the hub's static lists. Methods with a plain
 * value go through Send, which builds the log text and a call for that value; the others call the
 * hub's FanOut directly. FanOut returns at once in the editor, and otherwise logs a start line,
 * calls the non-null handlers in list order and logs an end line.
 */
namespace Ruckzam.Services.Hub;

public sealed partial class Quarix
{
    public sealed class ProgressionEventsClass(string debugName) : IProgressionEvents
    {
        /// <summary>
        /// Used only as the prefix of the log lines; handlers do not receive it.
        /// </summary>
        private readonly string _debugName = debugName;

        public void LevelStart(int level) => Send(nameof(LevelStart), "level: ", level, ActionsAnalyticsLevelStart);

        public void LevelComplete(int level) => Send(nameof(LevelComplete), "level: ", level, ActionsAnalyticsLevelComplete);

        public void LevelFail(int level) => Send(nameof(LevelFail), "level: ", level, ActionsAnalyticsLevelFail);

        public void TutorialStart(string tutorialName) =>
            Send(nameof(TutorialStart), "tutorialName: ", tutorialName, ActionsAnalyticsTutorialStart);

        public void TutorialComplete(string tutorialName) =>
            Send(nameof(TutorialComplete), "tutorialName: ", tutorialName, ActionsAnalyticsTutorialComplete);

        public void AreaUnlocked(string areaName) =>
            Send(nameof(AreaUnlocked), "areaName : ", areaName, ActionsAnalyticsAreaUnlocked);

        public void CharacterUnlocked(string characterName) =>
            Send(nameof(CharacterUnlocked), "characterName : ", characterName, ActionsAnalyticsCharacterUnlocked);

        public void FeatureUnlocked(string featureName) =>
            Send(nameof(FeatureUnlocked), "featureName : ", featureName, ActionsAnalyticsFeatureUnlocked);

        /// <summary>
        /// The name is a literal because Operation adds the ANALYTICS_ prefix itself; nameof would
        /// double it.
        /// </summary>
        public void ANALYTICS_MinutePlayed(int minutes) => Send("MinutePlayed", "minutes: ", minutes, ActionsAnalyticsMinutePlayed);

        /// <summary>
        /// The detail is empty, so the product id stays out of the log lines, while handlers still
        /// receive it, null included.
        /// </summary>
        public void ANALYTICS_FirstPurchase(string? productId) =>
            FanOut(Operation("FirstPurchase"), "", ActionsAnalyticsFirstPurchase, sink => sink(productId));

        public void ANALYTICS_FirstInterstitial() =>
            FanOut(Operation("FirstInterstitial"), " ", ActionsAnalyticsFirstInterstitial, sink => sink());

        public void ANALYTICS_FirstRewarded(string placement) =>
            Send("FirstRewarded", "placement: ", placement, ActionsAnalyticsFirstRewarded);

        public void ANALYTICS_FirstBanner() => FanOut(Operation("FirstBanner"), " ", ActionsAnalyticsFirstBanner, sink => sink());

        /// <summary>
        /// LevelStart(3) on an instance named "Quarix" logs "Quarix.ANALYTICS_LevelStart start
        /// level: 3", then hands 3 to each handler.
        /// </summary>
        private void Send<T>(string name, string label, T value, List<Action<T>?> sinks) =>
            FanOut(Operation(name), $" {label}{value}", sinks, sink => sink(value));

        private string Operation(string name) => $"{_debugName}.ANALYTICS_{name}";
    }
}
