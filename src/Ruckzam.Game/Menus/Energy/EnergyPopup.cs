/*
 * Offers two ways to stamina, diamonds and an advertisement, which both end in Refill; that adds
 * the stamina, shows the gain and logs the purchase. The diamond button follows the diamond count
 * through ResourceChangedEvent. OnCreate attaches the button handlers, and OnStart fetches the two
 * resource controllers that they work with.
 */
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Rewarded;

namespace Ruckzam.Game.Menus.Energy;

/// <summary>Sells stamina for diamonds or an advertisement. Refills know no limit.</summary>
public sealed class EnergyPopup : BasePopup<EnergyPopup>
{
    public const int ADVERTISEMENT_STAMINA_GAIN = 10;

    public required int diamonCost;
    public required int diamondStaminaGain;
    public required Button diamondButton;

    /// <summary>The diamond on the button; it greys with it.</summary>
    public required Image image;
    public required RewardedButtonController rewardedButton;
    public required ItemDatabaseSO itemDatabase;

    private ResourceController diamondController = null!;
    private ResourceController energyController = null!;

    public void UpdateDiamondButtonState(ResourceController diamonds)
    {
        // The exact price is enough: at a cost of 20, a count of 20 enables the button and 19 does
        // not.
        diamondButton.Interactable = diamonds.resourceCount >= diamonCost;
        image.Grey = diamondButton.Interactable ? 0 : 1;
    }

    public void AddEnergyWithDiamonds()
    {
        // The spending is tried first, and stamina is given only if it succeeds, whatever state
        // the button was in.
        if (diamondController.TrySpendResource(diamonCost, skipAnimation: false)) Refill(diamondStaminaGain, withRewarded: false);
    }

    /// <summary>
    /// The gain is the same constant whichever button raises the event.
    /// </summary>
    public void OnRewardGranted(RewardedButtonController button) => Refill(ADVERTISEMENT_STAMINA_GAIN, withRewarded: true);

    public void DisplayGainedStamina(int energyToAdd) => ResourceDisplayPopup.instance.ShowItems(
        [itemDatabase.GenerateResourceItem(ResourceType.Stamina, energyToAdd)], "Keep on keeping on!", null, false);

    protected override void OnCreate()
    {
        base.OnCreate();
        rewardedButton.RewardGrantedEvent += OnRewardGranted;
        diamondButton.ClickedEvent += AddEnergyWithDiamonds;
    }

    protected override void OnStart()
    {
        base.OnStart();
        diamondController = ResourceManager.instance.GetResource(ResourceType.Diamond);
        energyController = ResourceManager.instance.GetResource(ResourceType.Stamina);
        diamondController.ResourceChangedEvent += UpdateDiamondButtonState;
        // Sets the button's first state directly, without waiting for the diamond count to change.
        UpdateDiamondButtonState(diamondController);
    }

    private void Refill(int stamina, bool withRewarded)
    {
        // May lift the count above the limit in PassiveEnergyGainController, which then adds
        // nothing until the count is below that limit again.
        energyController.AddResource(stamina);
        DisplayGainedStamina(stamina);
        Analytics.LogEnergyPurchased(withRewarded, LevelStatusChecker.instance.GetCurrentLevel());
    }
}
