/*
 * Connects an ad-limited reward to a chest. The controller on the same node counts the watches and
 * raises the events: a granted reward runs one full opening through ChestOpening, and a state
 * change redraws the fill. The odds button just opens the list of drops.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Menus.Rewarded;

namespace Ruckzam.Game.Items.Chests;

/// <summary>A chest that opens for an advertisement, a limited number of times.</summary>
public sealed class AdsChestOpener : Component
{
    public required ChestOddsSO odds;
    public required MissionSO chestOpenMission;
    public required Button chestOddsButton;
    public required Image fillImage;
    public required ItemDatabaseSO database;

    private LimitedAdRewardController limitedRewardController = null!;

    /// <summary>
    /// Fills by the share of watches left, so 2 of 5 gives 0.4; the cast keeps the division
    /// fractional.
    /// </summary>
    public void UpdateState() =>
        fillImage.FillAmount = (float)limitedRewardController.GetWatchesLeft() / limitedRewardController.maxWatches;

    protected override void OnCreate()
    {
        limitedRewardController = Node.Get<LimitedAdRewardController>();
        chestOddsButton.ClickedEvent += OnTapOdds;
        limitedRewardController.RewardGrantedEvent += OnRewardGranted;
        limitedRewardController.StateChangedEvent += UpdateState;
    }

    protected override void OnStart() => UpdateState();

    private void OnRewardGranted() => ChestOpening.Run(odds, database, chestOpenMission, missionCount: 1, withAds: true);

    private void OnTapOdds() => ChestOddsPopup.instance.ShowOddsDetails(odds);
}
