/*
 * Draws one level of the pass and handles the taps on its rewards. BattlePassPopup holds the
 * progress: this view asks it what can be claimed, hands a changed state back, and redraws on its
 * RefreshedEvent. Initialize supplies the index and rewards that taps and redraws rely on, so it
 * has to come first.
 */
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.SeasonPass;

/// <summary>One level of the pass. A tap on a reward claims it if it can, and else opens its details.</summary>
public sealed class BattlePassLevelView : Component
{
    public enum VisualState { Passed, Reached, NotReached }

    private static readonly TrackType[] tracks = Enum.GetValues<TrackType>();

    public required Color lockedColor;
    public required Color reachedColor;
    public required GameItemView freeView;
    public required GameItemView regularView;
    public required GameItemView premiumView;
    public required Node shade;

    /// <summary>The line down to the next level.</summary>
    public required Node connector;

    public required Image levelBGImage;
    public required Label levelText;

    private int index;
    private BattlePassPopup.PassRewards rewards;

    public VisualState visualState { get; private set; }

    private static BattlePassPopup Pass => BattlePassPopup.instance;

    public void Initialize(BattlePassPopup.PassRewards rewards, int index)
    {
        (this.rewards, this.index) = (rewards, index);
        // The index counts from 0, the label from 1.
        levelText.Text = $"{index + 1}";
        foreach (var track in tracks) GetView(track).Initialize(rewards.GetReward(track).GenerateItem(), disableDetails: true);
        Pass.RefreshedEvent += OnRefreshed;
        // Draws the first state at once instead of waiting for the next refresh.
        OnRefreshed();
    }

    public GameItemView GetView(TrackType track) => track switch
    {
        TrackType.Free => freeView,
        TrackType.Regular => regularView,
        _ => premiumView,
    };

    public void OnTapTrack(TrackType track)
    {
        // Covers every refusal alike, so a reward that cannot be claimed still answers the tap
        // with its details.
        if (!Pass.CanClaim(index, track))
        {
            ShowDetails(track);
            return;
        }

        // One generated item goes to both inventory and display, so the player sees exactly what
        // was added.
        var item = rewards.GetReward(track).GenerateItem();
        InventoryManager.instance.AddToInventory(item);
        ResourceDisplayPopup.instance.ShowItems([item], "Here's your pass rewards!");
        var state = Pass.GetPassState(index);
        // Marks only the tapped track; the level's other rewards keep their own claims.
        state.SetClaimed(track);
        Pass.UpdatePassState(state, index);
    }

    public void ShowDetails(TrackType track) => PopupManager.instance.ShowItemDetails(rewards.GetReward(track).GenerateItem());

    protected override void OnCreate()
    {
        // Each pass of the loop has its own track variable, so each button keeps the track it was
        // wired with.
        foreach (var track in tracks) GetView(track).button.ClickedEvent += () => OnTapTrack(track);
    }

    private void OnRefreshed()
    {
        // Must come first, because the icons are chosen from visualState.
        UpdateVisualState();
        UpdateIconStates();
    }

    private void UpdateVisualState()
    {
        // With the current level at index 3, index 2 gives -1 and is Passed, 3 gives 0 and is
        // Reached, 4 gives 1 and is NotReached.
        visualState = (index - Pass.GetCurrentLevelIndex()) switch
        {
            < 0 => VisualState.Passed,
            0 => VisualState.Reached,
            _ => VisualState.NotReached,
        };
        shade.IsActive = visualState == VisualState.NotReached;
        connector.IsActive = visualState == VisualState.Passed;
        // Reads the shade set just above, so shade and background colour cannot disagree.
        levelBGImage.Color = shade.IsActive ? lockedColor : reachedColor;
    }

    private void UpdateIconStates()
    {
        foreach (var track in tracks)
        {
            // On a reached level, a reward shines while it can be claimed and is ticked otherwise.
            // A level not yet reached overrides both with the regular icon.
            var reached = Pass.CanClaim(index, track) ? ItemIcon.State.Shine : ItemIcon.State.Tick;
            GetView(track).icon.SetState(visualState == VisualState.NotReached ? ItemIcon.State.Regular : reached);
        }
    }
}
