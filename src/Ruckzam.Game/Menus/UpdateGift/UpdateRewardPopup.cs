/*
 * Queues itself as a landing action when an update was seen and the gift has not been granted yet.
 * When its turn comes, Present keeps the handle and calls Show, which grants the rewards and
 * stores the flag; hiding the popup completes the action.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Shop;

namespace Ruckzam.Game.Menus.UpdateGift;

/// <summary>Thanks the player for an update. Showing it grants the gift; its button only displays that again.</summary>
public sealed class UpdateRewardPopup : BasePopup<UpdateRewardPopup>
{
    public const string SAVE_KEY = "n_update_reward_granted";

    private const int LANDING_PRIORITY = 1;

    public required ItemGridView itemGrid;
    public required IReadOnlyList<StaticItem<CommonItemDataSO>> rewards;

    private LandingActionQueueManager.LandingAction? action;

    public override void Show()
    {
        base.Show();
        // The grid is built from what Grant returns, so granting and drawing are one step. Show
        // does not check the flag itself: each call grants again, and OnStart is what keeps a
        // second gift away.
        itemGrid.CreateNewGrid(ShopCounter.Grant(rewards), disableDetails: true, ItemIcon.State.Shine);
        Preferences.SetInt(SAVE_KEY, 1);
    }

    /// <summary>
    /// The items are generated anew for display and nothing is granted here. Hide is passed along
    /// as the callback, and hiding is what releases the landing action.
    /// </summary>
    public void OnTapClaim() =>
        ResourceDisplayPopup.instance.ShowItems(rewards.Select(reward => reward.GenerateItem()), "Thank you for updating!", Hide);

    protected override void OnStart()
    {
        base.OnStart();
        if (!UpdateWitness.HasSeenUpdate || Preferences.GetInt(SAVE_KEY) == 1) return;

        // Subscribed before queueing, so the handler is in place however soon Present is called.
        PopupHiddenEvent += () => action?.Complete();
        LandingActionQueueManager.instance.AddToQueue(Present, LANDING_PRIORITY);
    }

    private void Present(LandingActionQueueManager.LandingAction handle)
    {
        action = handle;
        Show();
    }
}
