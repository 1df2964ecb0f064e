namespace Ruckzam.Game.Levels.Offers;

/// <summary>A tile that offers a bonus for an advertisement. It stays for a while, and comes back only by its own trigger.</summary>
public abstract class BaseRW : Component
{
    public sealed record Details(string name, string description, Sprite icon);

    /// <summary>Seconds of game time that the tile stays.</summary>
    public required float timer;
    public required Details details;
    public required Label timerText;

    private SmoothLayoutController smoothLayout = null!;
    private float remainingTimer;
    private int shownSeconds = -1;

    public bool isVisible { get; private set; }

    public void ShowAndStartTimer()
    {
        isVisible = true;
        remainingTimer = timer;
        smoothLayout.SetVisibleState(Node.Get<UiRect>(), true);
    }

    public void HideAndStopTimer()
    {
        isVisible = false;
        smoothLayout.SetVisibleState(Node.Get<UiRect>(), false);
    }

    public void OnTap()
    {
        if (isVisible) RWDetailsPopup.instance.ShowDetails(details, RewardCallback);
    }

    /// <summary>Game time still stands.</summary>
    protected abstract void OnRewardGained();

    protected override void OnCreate()
    {
        Node.GetInChildren<Button>().ClickedEvent += OnTap;
        smoothLayout = Node.GetInParents<SmoothLayoutController>();
    }

    protected override void OnUpdate()
    {
        if (!isVisible) return;
        remainingTimer -= Time.Delta;
        if (remainingTimer < 0) HideAndStopTimer();

        var seconds = Math.Max(0, (int)remainingTimer);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        timerText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }

    private void RewardCallback()
    {
        HideAndStopTimer();
        OnRewardGained();
    }
}
