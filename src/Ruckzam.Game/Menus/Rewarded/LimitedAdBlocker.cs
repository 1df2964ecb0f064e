namespace Ruckzam.Game.Menus.Rewarded;

/// <summary>Covers a limited offer's button with the time left, while it is locked.</summary>
public sealed class LimitedAdBlocker : Component
{
    public required Label timerText;

    /// <summary>The first in its parents, unless authored.</summary>
    public LimitedAdRewardController limitedReward { get => field ??= Node.GetInParents<LimitedAdRewardController>(); init; }

    protected override void OnCreate() => limitedReward.StateChangedEvent += Refresh;

    protected override void OnStart() => Refresh();

    protected override void OnUpdate() => timerText.Text = limitedReward.GetTimerText();

    private void Refresh() => Node.IsActive = !limitedReward.CanWatchAds();
}
