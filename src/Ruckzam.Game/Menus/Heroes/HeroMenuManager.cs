/*
 * Runs the hero panel on two separate states: previewCharacter is the hero being looked at, while
 * saveData holds who is unlocked and who is active. ShowCharacter moves the preview and passes it
 * to CharacterSwitcher, so the menu's hero changes at once, but only Deploy makes the choice last.
 * HidePanel therefore hands the active hero back to the switcher. OnCreate loads the save before
 * OnStart passes the saved hero on.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Game.Menus.Shell;

namespace Ruckzam.Game.Menus.Heroes;

/// <summary>The panel in which heroes are looked at, unlocked and deployed. It lies outside the panel, which it hides.</summary>
public sealed partial class HeroMenuManager : MonoSingleton<HeroMenuManager>
{
    public sealed record HeroInfo(CharacterType type, string name, string description, StaticItem<CommonItemDataSO> unlockCost);

    public required Node heroPanel;
    public required Button heroPanelButton;
    public required Button backButton;
    public required Button leftButton;
    public required Button rightButton;
    public required Label nameLabel;
    public required Label descriptionLabel;
    public required Button deployButton;
    public required Image deployCostIcon;
    public required Label deployButtonLabel;
    public required Label deployBuyCost;
    public required Node deployTextHolder;
    public required Node deployBuyHolder;
    public required ParticleEmitter deployFX;
    public required ParticleEmitter unlockFX;

    /// <summary>One for each hero.</summary>
    public required IReadOnlyList<HeroInfo> heroInfos;

    private CharacterType previewCharacter;

    /// <summary>
    /// Every hero that can be previewed needs an entry in heroInfos; without one this is null and
    /// the first use of it throws.
    /// </summary>
    private HeroInfo Previewed => GetHeroInfo(previewCharacter)!;

    public HeroInfo? GetHeroInfo(CharacterType type) => heroInfos.FirstOrDefault(info => info.type == type);

    public void ShowPanel()
    {
        MenuSelectorController.instance.Node.IsActive = false;
        heroPanel.IsActive = true;
        ShowCharacter(CharacterSwitcher.instance.characterType);
    }

    /// <summary>Drops a hero who was only looked at.</summary>
    public void HidePanel()
    {
        MenuSelectorController.instance.Node.IsActive = true;
        heroPanel.IsActive = false;
        CharacterSwitcher.instance.SetCharacter(saveData.activeCharacter);
    }

    public void ShowCharacter(CharacterType characterType)
    {
        // Set first, because Previewed and UpdateDeployButton both read it.
        previewCharacter = characterType;
        (nameLabel.Text, descriptionLabel.Text) = (Previewed.name, Previewed.description);
        // Neighbours are found by arithmetic on the enum, so its values must be consecutive: a gap
        // would end the walk there. At value 0, -1 is not defined and the left arrow goes off.
        leftButton.Interactable = Enum.IsDefined(previewCharacter - 1);
        rightButton.Interactable = Enum.IsDefined(previewCharacter + 1);
        CharacterSwitcher.instance.SetCharacter(characterType);
        UpdateDeployButton();
    }

    public void OnTapLeft() => TryShowCharacter(previewCharacter - 1);

    public void OnTapRight() => TryShowCharacter(previewCharacter + 1);

    public void UpdateDeployButton()
    {
        var isUnlocked = IsCharacterUnlocked(previewCharacter);
        var isActive = isUnlocked && previewCharacter == saveData.activeCharacter;
        (deployTextHolder.IsActive, deployBuyHolder.IsActive) = (isUnlocked, !isUnlocked);
        // Only the active hero disables the button. For a locked hero it stays enabled, since the
        // same button buys.
        deployButton.Interactable = !isActive;
        deployButtonLabel.Text = isActive ? "Active" : "Deploy";
        deployCostIcon.Sprite = Previewed.unlockCost.item.itemIcon;
        deployBuyCost.Text = $"{Previewed.unlockCost.amount}";
    }

    public void OnTapDeploy()
    {
        // The second condition is itself the payment, so Unlock runs only once the cost has left
        // the inventory.
        if (IsCharacterUnlocked(previewCharacter)) Deploy();
        else if (InventoryManager.instance.TryRemoveFromInventory(Previewed.unlockCost.item, Previewed.unlockCost.amount)) Unlock();
        else ToastMessagePopup.instance.ShowAnimated("Not enough resources champ!", 2);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        heroPanelButton.ClickedEvent += ShowPanel;
        backButton.ClickedEvent += HidePanel;
        leftButton.ClickedEvent += OnTapLeft;
        rightButton.ClickedEvent += OnTapRight;
        deployButton.ClickedEvent += OnTapDeploy;
        heroPanel.IsActive = false;
        Load();
    }

    protected override void OnStart() => CharacterSwitcher.instance.SetCharacter(saveData.activeCharacter);

    /// <summary>
    /// The tap handlers are public and can run while an arrow is disabled, so the range is checked
    /// here again.
    /// </summary>
    private void TryShowCharacter(CharacterType type)
    {
        if (Enum.IsDefined(type)) ShowCharacter(type);
    }

    private void Deploy()
    {
        // Must precede UpdateDeployButton, which compares the preview with the active hero to
        // switch the button to "Active".
        saveData.activeCharacter = previewCharacter;
        CharacterSwitcher.instance.SetCharacter(previewCharacter);
        UpdateDeployButton();
        Save();
        deployFX.Play();
    }

    private void Unlock()
    {
        // Saved right after the payment, before any display work. Unlocking does not deploy:
        // ShowCharacter redraws the button as "Deploy", and a second tap makes the hero active.
        saveData.Set(previewCharacter, true);
        Save();
        ShowCharacter(previewCharacter);
        unlockFX.Play();
        Analytics.LogHeroUnlocked($"{previewCharacter}");
    }
}
