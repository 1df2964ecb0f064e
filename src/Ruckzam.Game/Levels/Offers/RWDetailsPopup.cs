using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Rewarded;

namespace Ruckzam.Game.Levels.Offers;

/// <summary>Explains an offer and plays its advertisement. Game time stands while it is open.</summary>
public sealed class RWDetailsPopup : BasePopup<RWDetailsPopup>, ITimerUser
{
    public required Label nameText;
    public required Label descText;
    public required Image headerImage;

    private RewardedButtonController rewardedButton = null!;
    private Action? rewardCallback;

    public void ShowDetails(BaseRW.Details details, Action rewardCallback)
    {
        Show();
        nameText.Text = details.name;
        descText.Text = details.description;
        headerImage.Sprite = details.icon;
        this.rewardCallback = rewardCallback;
    }

    public override void Show()
    {
        TimerManager.instance.PauseTimeScale(this);
        base.Show();
    }

    public override void Hide()
    {
        rewardCallback = null;
        TimerManager.instance.ResumeTimeScale(this);
        base.Hide();
    }

    /// <summary>Ignored while an advertisement or a spent pass is under way, whose reward would be lost.</summary>
    public void OnTapClose()
    {
        if (!rewardedButton.IsPending) Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rewardedButton = Node.GetInChildren<RewardedButtonController>(includeInactive: true);
        rewardedButton.RewardGrantedEvent += OnRewardGranted;
    }

    private void OnRewardGranted(RewardedButtonController button)
    {
        rewardCallback?.Invoke();
        Hide();
    }
}
