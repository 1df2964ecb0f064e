/*
 * Sells the levels of one upgrade in order, and keeps the level reached in Preferences. OnCreate
 * reads that level, and OnStart binds the button and the currency. From then on a click and a
 * change of the currency both end in UpdateVisualState.
 */
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Currencies;

namespace Ruckzam.Examples.Upgrades;

public enum UpgradeType { Option1, Option2, Option3 }

/// <summary>Buys the numbered levels of one upgrade with a currency, and remembers the level.</summary>
public sealed class UpgradeButton : Component
{
    public required UpgradeType upgradeType;
    public required ResourceType resourceType;

    /// <summary>The price of each next level.</summary>
    public required int[] costs;
    public required Label costText;

    private int upgradeLevel;
    private ResourceController resource = null!;
    private Button button = null!;

    public event Action<int>? UpgradeLeveledUpEvent;

    /// <summary>
    /// The key contains the enum member's name, so renaming a member loses its saved level, and two
    /// buttons of one type share theirs.
    /// </summary>
    private string saveName => $"n_{upgradeType}level";

    /// <summary>
    /// The level is also the index of the next price. With three costs, levels 0 to 2 have one, and
    /// 3 is the maximum.
    /// </summary>
    private bool IsMaxed => upgradeLevel >= costs.Length;

    public int GetUpgradeLevel() => upgradeLevel;

    public void UpdateVisualState()
    {
        costText.Text = IsMaxed ? "MAX" : $"{costs[upgradeLevel]}";
        // IsMaxed is tested first because at the maximum the index lies outside the array.
        button.Interactable = !IsMaxed && resource.resourceCount >= costs[upgradeLevel];
        costText.Alpha = button.Interactable ? 1 : 0.5f;
    }

    public void OnButtonPressed()
    {
        // Detached during the purchase, so that a change event from the spend doesn't redraw the
        // button at the old level.
        resource.ResourceChangedEvent -= OnResourceChanged;
        if (!IsMaxed && resource.TrySpendResource(costs[upgradeLevel], skipAnimation: false))
        {
            upgradeLevel++;
            HapticManager.instance.TriggerHaptic(HapticManager.HapticType.Medium);
            // Stored before the event is raised, so listeners find the new level in place.
            Preferences.SetInt(saveName, upgradeLevel);
            UpgradeLeveledUpEvent?.Invoke(upgradeLevel);
        }

        resource.ResourceChangedEvent += OnResourceChanged;
        UpdateVisualState();
    }

    protected override void OnCreate()
    {
        // A saved level may be higher than a shortened price list allows.
        upgradeLevel = Math.Clamp(Preferences.GetInt(saveName), 0, costs.Length);
        button = Node.Get<Button>();
    }

    protected override void OnStart()
    {
        resource = ResourceManager.instance.GetResource(resourceType);
        button.ClickedEvent += OnButtonPressed;
        resource.ResourceChangedEvent += OnResourceChanged;
        UpdateVisualState();
    }

    private void OnResourceChanged(ResourceController controller) => UpdateVisualState();
}
