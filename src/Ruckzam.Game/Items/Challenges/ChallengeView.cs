/*
 * Shows one level's challenges, each with a reward icon and a button, and reacts to taps.
 * ShowChallenge takes in the level and its claim flags; from these and the level's status
 * CalculateState works out each state, both for display and at a tap. A tap then collects the
 * reward or opens the details. The claim is recorded by the listener of
 * ChallengeRewardClaimedEvent, not here.
 */
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Items.Challenges;

/// <summary>One level's row in the challenge panel: a reward for each difficulty, which opens the challenge or is collected.</summary>
public sealed class ChallengeView : Component
{
    public enum State { Locked, Available, CanClaim, Claimed }

    public required Label levelName;
    public required Image levelPicture;

    /// <summary>Covers the row of a level that is not completed. It is all that keeps taps from that row's first challenge.</summary>
    public required Node shade;

    public required IReadOnlyList<IconButtonPair> pairs;

    private LevelInfo info = null!;
    private IReadOnlyList<bool> rewardClaimedStates = [];

    public event Action<ChallengeView, int>? ChallengeRewardClaimedEvent;

    public int levelIndex { get; private set; }

    public static ItemIcon.State CalculateButtonState(State viewState) => viewState switch
    {
        State.Locked => ItemIcon.State.Shade,
        State.CanClaim => ItemIcon.State.Shine,
        State.Claimed => ItemIcon.State.Tick,
        _ => ItemIcon.State.Regular,
    };

    public void ShowChallenge(int levelIndex, IReadOnlyList<bool> rewardClaimedStates, bool locked)
    {
        (this.levelIndex, this.rewardClaimedStates) = (levelIndex, rewardClaimedStates);
        info = LevelStatusChecker.instance.GetLevelInfo(levelIndex);
        levelName.Text = $"{levelIndex + 1}. {info.levelName}";
        levelPicture.Sprite = info.background;
        // A pair's position is also its challenge's index into rewards, wins and claims, so none
        // of these may be shorter than pairs.
        foreach (var (index, pair) in pairs.Index())
        {
            var (reward, state) = (info.challengeFirstCompletionRewards[index], CalculateState(index));
            pair.icon.SetItemIcon(reward.item, reward.amount, CalculateButtonState(state));
            pair.button.Interactable = state != State.Locked;
        }

        shade.IsActive = locked;
    }

    /// <summary>A challenge opens when the one before it has been won, claimed or not.</summary>
    public State CalculateState(int index)
    {
        // With only the first of three challenges won and nothing claimed, the states are
        // CanClaim, Available and Locked.
        var achieved = info.data.challengeStatus;
        if (index > 0 && !achieved[index - 1]) return State.Locked;
        if (rewardClaimedStates[index]) return State.Claimed;
        return achieved[index] ? State.CanClaim : State.Available;
    }

    public void OnTapButton(int pairIndex)
    {
        // Worked out at the tap, so a claim recorded since the row was drawn yields Claimed and
        // opens the details instead of paying again.
        var state = CalculateState(pairIndex);
        if (state == State.CanClaim) Claim(pairIndex);
        else if (state != State.Locked) ChallengeDetailsPopup.instance.ShowDetails(levelIndex, pairIndex, state == State.Claimed);
    }

    protected override void OnCreate()
    {
        // Attached once here, since a repeated ShowChallenge would attach the handlers twice. Each
        // pass has its own index, which its handler keeps.
        foreach (var (index, pair) in pairs.Index()) pair.button.ClickedEvent += () => OnTapButton(index);
    }

    private void Claim(int index)
    {
        var reward = info.challengeFirstCompletionRewards[index].GenerateItem();
        InventoryManager.instance.AddToInventory(reward);
        ResourceDisplayPopup.instance.ShowItems([reward], "Great Job! Here's your challenge reward!");
        // Raised last, because the listener marks the claim and rebuilds the list, which destroys
        // this view.
        ChallengeRewardClaimedEvent?.Invoke(this, index);
    }
}
