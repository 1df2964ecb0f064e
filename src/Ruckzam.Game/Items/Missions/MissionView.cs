/*
 * Displays one mission and handles its single button, whose effect depends on the mission's saved
 * state. ShowMission fills the row and remembers the mission, and OnTapButton then either goes to
 * the mission's source or claims the reward. A claim is recorded, paid into the inventory, shown
 * in a popup and announced through UpdatedEvent. The row keeps no progress of its own, so it must
 * be shown again to pick up a change.
 */
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Menus.Controls;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.SeasonPass;

namespace Ruckzam.Game.Items.Missions;

/// <summary>One row of the missions popup. Its button leads to where the mission is done, and later pays for it.</summary>
public sealed class MissionView : Component
{
    private const int PASS_XP = 15;

    public required Color goColor;
    public required Color claimColor;
    public required Label pointReward;
    public required Label description;
    public required Label progressText;
    public required Label resourceRewardText;
    public required Label buttonText;
    public required ButtonClickSound clickSound;
    public required Node tick;
    public required Button button;
    public required Image progressFill;
    public required Image resourceRewardIcon;

    private Image buttonImage = null!;

    /// <summary>Raised after a claim.</summary>
    public event Action<MissionView>? UpdatedEvent;

    public MissionSO displayedMission { get; private set; } = null!;

    public void ShowMission(MissionSO mission)
    {
        pointReward.Text = $"{mission.completionPoint}";
        resourceRewardText.Text = $"{mission.completionReward.amount}";
        description.Text = mission.GetDescription();
        progressText.Text = mission.GetFormattedProgress();
        progressFill.FillAmount = mission.GetProgressRatio();
        resourceRewardIcon.Sprite = mission.completionReward.item.itemIcon;
        displayedMission = mission;

        // A claimed mission shows the tick in place of the button and the reward, so the button's
        // label, colour and sound need no update after this.
        var isClaimed = tick.IsActive = mission.IsClaimed();
        button.Node.IsActive = resourceRewardIcon.Node.IsActive = resourceRewardText.Node.IsActive = !isClaimed;
        if (isClaimed) return;

        // Only an unfinished mission sets the sound here; a claimable one keeps whatever sound the
        // component already has.
        if (!mission.IsCompleted()) clickSound.soundType = ButtonSound.Click;
        (buttonText.Text, buttonImage.Color) = mission.IsCompleted() ? ("Claim", claimColor) : ("Go", goColor);
    }

    public void OnTapButton()
    {
        // Without a dropInfo the tap leads nowhere, and a mission that is already claimed is not
        // paid again.
        if (!displayedMission.IsCompleted()) displayedMission.dropInfo?.GoToSource();
        else if (!displayedMission.IsClaimed()) Claim();
        // Repaints after either branch; following a claim, this is what swaps the button for the
        // tick.
        ShowMission(displayedMission);
    }

    protected override void OnCreate()
    {
        // ShowMission colours this image, so it has to be fetched before an unclaimed mission is
        // shown.
        buttonImage = button.Node.Get<Image>();
        button.ClickedEvent += OnTapButton;
    }

    private void Claim()
    {
        // The flag must be set before UpdatedEvent, because the popup counts points and sorts rows
        // by it: claiming a mission worth 10 points moves a total of 30 to 40.
        displayedMission.SetClaimed(true);
        var reward = displayedMission.completionReward.GenerateItem();
        InventoryManager.instance.AddToInventory(reward);
        // The pass XP is handed over as a callback, so it is added when the popup invokes it and
        // not at this point.
        ResourceDisplayPopup.instance.ShowItems([reward], "Good job! Here's your reward:",
            () => BattlePassPopup.instance.AddXP(PASS_XP));
        UpdatedEvent?.Invoke(this);
        Analytics.LogMissionRewardClaimed(displayedMission, LevelStatusChecker.instance.GetCurrentLevel());
    }
}
