/*
 * Shows one equipment item with its attack value and skills, and lets the player put it on or take
 * it off. ShowItemDetails fills the popup and remembers the item; the two button handlers,
 * attached in OnStart, act on the item remembered last and then hide the popup.
 */
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Widgets;

namespace Ruckzam.Game.Items.Details;

public sealed class EquipmentItemDetailsPopup : ItemDetailsPopup<EquipmentItemDetailsPopup>
{
    public required Label atkValueLabel;
    public required Button equipButton;
    public required Button unequipButton;
    public required Template<SkillDetailsView> skillDetailsPrefab;
    public required Node detailsParent;

    private EquipmentItemDataSO cachedEquipment = null!;

    public void ShowItemDetails(RuntimeItem item)
    {
        var equipment = cachedEquipment = item.GetDataAs<EquipmentItemDataSO>(itemDatabase)!;
        Show(equipment, item.amount);
        atkValueLabel.Text = $"ATK: {equipment.attackValue}";

        // Away from the equipment screen, in a level too, an item can only be looked at.
        var canChange = EquipmentMenuManager.instance?.CanShowEquipButton() == true
            && InventoryManager.instance.TryFindItem(equipment, out _);
        // Splits the permission between the two buttons: at most one shows, and neither does when
        // the item cannot be changed.
        var isWorn = EquipmentManager.instance.IsItemEquipped(equipment);
        equipButton.Node.IsActive = canChange && !isWorn;
        unequipButton.Node.IsActive = canChange && isWorn;

        // The rows of the previous item go first; an item without skills hides the whole section.
        detailsParent.DestroyChildren();
        detailsParent.IsActive = equipment.skillGroup.specialSkills.Count > 0;
        foreach (var skill in equipment.skillGroup.specialSkills)
            skillDetailsPrefab.Spawn(detailsParent).Initialize(skill.description, skill.unlockColor, equipment.IsSkillUnlocked(skill));
    }

    protected override void OnStart()
    {
        base.OnStart();
        equipButton.ClickedEvent += () =>
        {
            EquipmentManager.instance.EquipItem(cachedEquipment);
            Hide();
        };
        unequipButton.ClickedEvent += () =>
        {
            // Taking off needs just the slot, while putting on needs the item.
            EquipmentManager.instance.UnequipItem(cachedEquipment.slot);
            Hide();
        };
    }
}
