/*
 * Collects the upgrade buttons beneath its node on creation and hands them out by type. When it
 * starts, it shows the panel if told to, and can subscribe the hiding of the panel to the start of
 * the level.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Examples.Upgrades;

/// <summary>The panel that holds the upgrade buttons.</summary>
public sealed class UpgradeManager : MonoSingleton<UpgradeManager>
{
    public required bool showOnLevelLoad;
    public required bool hideAtGameStart;

    private CanvasVisibilityController visibility = null!;
    private List<UpgradeButton> buttons = [];

    public UpgradeButton? GetButton(UpgradeType upgradeType) => buttons.Find(button => button.upgradeType == upgradeType);

    protected override void OnCreate()
    {
        base.OnCreate();
        visibility = Node.Get<CanvasVisibilityController>();
        // Inactive buttons count too, so a panel that is still hidden fills the list; buttons
        // added later are not found.
        buttons = Node.FindAllInChildren<UpgradeButton>(includeInactive: true);
    }

    protected override void OnStart()
    {
        if (showOnLevelLoad) visibility.Show();
        if (hideAtGameStart) GameManager.instance.LevelStartedEvent += visibility.Hide;
    }
}
