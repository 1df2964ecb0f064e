using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Menus.Heroes;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Game.Menus.Shell;

/// <summary>The tabs, in the order of the tab bar.</summary>
public enum MenuType { Shop, Weapon, Main, Equipment, Base }

/// <summary>The tab bar. Panels that take over the menu hide it by deactivating its node.</summary>
public sealed class MenuSelectorController : MonoSingleton<MenuSelectorController>
{
    /// <summary>One for each <see cref="MenuType"/>, each with a <see cref="MenuSelectorButton"/>.</summary>
    public required IReadOnlyList<Button> menuButtonarray;

    /// <summary>The screens, each with a fader.</summary>
    public required IReadOnlyList<Node> gameMenuArray;

    public MenuType currentMenu { get; private set; } = MenuType.Main;

    public void SwitchToMenu(MenuType menuType) => OnMenuButtonClicked(menuButtonarray[(int)menuType]);

    public void OnMenuButtonClicked(Button button)
    {
        var tab = button.Node.Get<MenuSelectorButton>();
        if (tab.isLocked)
        {
            ToastMessagePopup.instance.ShowAnimated(tab.buttonLockedReason, 2);
            return;
        }

        // Every link ends in a tab switch, and none may leave a hero selected who was only looked at.
        if (HeroMenuManager.instance.heroPanel.IsActive) HeroMenuManager.instance.HidePanel();
        if (EquipmentMenuManager.instance.craftPanel.IsActive) EquipmentMenuManager.instance.ShowEquipmentPanel();

        HideAllElements();
        tab.StartAnimations();
        foreach (var other in menuButtonarray.Where(other => other != button)) other.Node.Get<MenuSelectorButton>().ResetAnimation();
        currentMenu = tab.menuType;
    }

    public void HideAllElements()
    {
        foreach (var screen in gameMenuArray) screen.Get<CanvasVisibilityController>().Hide();
    }

    protected override void OnStart()
    {
        foreach (var button in menuButtonarray) button.ClickedEvent += () => OnMenuButtonClicked(button);
        SwitchToMenu(MenuType.Main);
    }
}
