/*
 * Links the popups of a scene without knowing each one. HideAllPopups raises an event to which
 * BasePopup subscribes in OnStart, and ShowItemDetails picks a details popup by the class of the
 * item's common data.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Details;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Weapons.Popups;

namespace Ruckzam.Game.Menus.Popups;

public sealed class PopupManager : MonoSingleton<PopupManager>
{
    public event Action? AllPopupsHiddenEvent;

    public required ItemDatabaseSO itemDatabase { get; init; }

    public void HideAllPopups() => AllPopupsHiddenEvent?.Invoke();

    /// <summary>Opens the details popup of the item's class, if the scene has it.</summary>
    public void ShowItemDetails(RuntimeItem item)
    {
        // The weapon and group popups get the catalogue data, the other two the runtime item.
        // Classes without a case end in the generic popup.
        switch (item.GetCommonData(itemDatabase))
        {
            case EquipmentItemDataSO:
                EquipmentItemDetailsPopup.instance?.ShowItemDetails(item);
                break;
            case WeaponItemDataSO weapon:
                WeaponInfoPopup.instance?.ShowInfo(weapon.weaponData);
                break;
            case GroupItemDataSO group:
                ItemGroupDetailPopup.instance?.ShowGroupDetails(group);
                break;
            default:
                GenericItemDetailsPopup.instance?.ShowItemDetails(item);
                break;
        }
    }
}
