/*
 * Draws one timer reward and passes taps on with itself and the reward, leaving the claim to the
 * listener, which may call Initialize again to change the state.
 */
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Catalogue;

namespace Ruckzam.Game.Menus.TimerRewards;

/// <summary>One reward of the row. It pulses while it can be claimed.</summary>
public sealed class TimerRewardView : Component
{
    public required Button button;
    public required ItemIcon icon;
    public required Label timerLabel;

    private LevelTimerReward displayedReward = null!;
    private Tween? scaleTween;

    public event Action<TimerRewardView, LevelTimerReward>? RewardViewTappedEvent;

    public void Initialize(LevelTimerReward reward, ItemIcon.State state)
    {
        // Without this stop and reset, a reward that has just been claimed would go on pulsing, or
        // stay at whatever scale the tween had reached.
        scaleTween?.Kill();
        Node.LocalScale = Vector3.One;
        displayedReward = reward;
        timerLabel.Text = $"{reward.minutesToReward} mins";
        icon.SetItemIcon(reward.item.item, reward.item.amount, state);
        if (state == ItemIcon.State.Shine)
            scaleTween = Node.TweenScale(1.25f, 0.5f).Eased(Ease.OutBack).Looped(Tween.FOREVER, LoopMode.Yoyo);
    }

    public void OnTapIcon() => RewardViewTappedEvent?.Invoke(this, displayedReward);

    protected override void OnCreate() => button.ClickedEvent += OnTapIcon;

    /// <summary>
    /// The pulse loops forever, so it has to be ended with the view.
    /// </summary>
    protected override void OnDestroy() => scaleTween?.Kill();
}
