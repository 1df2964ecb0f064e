using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Levels.Offers;

/// <summary>Offered at the start of a level: the drone. A player who owns it gets it without the offer.</summary>
public sealed class XPHelperRW : BaseRW
{
    public const string HELPER_CLAIM_COUNTER_KEY = "drone_claimed_counter";

    protected override void OnStart() => ShowAndStartTimer();

    protected override void OnRewardGained()
    {
        DroneController.instance.DeployDroneAfterAds();
        var run = GameInitializer.instance.loadedData;
        Analytics.LogHelperClaimed(run.levelIndex, run.isChallenge, TimerManager.instance.GetElapsedTime());
        Preferences.SetInt(HELPER_CLAIM_COUNTER_KEY, Preferences.GetInt(HELPER_CLAIM_COUNTER_KEY) + 1);
    }
}
