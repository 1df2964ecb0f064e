using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Menus.Offers;

namespace Ruckzam.Game.Levels.Offers;

/// <summary>Offered at the start of a level: the drone. A player who owns it gets it without the offer.</summary>
public sealed class XPHelperRW : BaseRW
{
    public const string HELPER_CLAIM_COUNTER_KEY = DroneOfferPopup.CLAIM_COUNTER_KEY;

    protected override void OnStart()
    {
        if (DroneOfferPopup.isDroneBought) DroneController.instance.DeployDroneAfterAds();
        else ShowAndStartTimer();
    }

    protected override void OnRewardGained()
    {
        DroneController.instance.DeployDroneAfterAds();
        var run = GameInitializer.instance.loadedData;
        Analytics.LogHelperClaimed(run.levelIndex, run.isChallenge, TimerManager.instance.GetElapsedTime());
        Preferences.SetInt(HELPER_CLAIM_COUNTER_KEY, Preferences.GetInt(HELPER_CLAIM_COUNTER_KEY) + 1);
    }
}
