using Ruckzam.Game.Items.Catalogue;
using static Ruckzam.Content.Items.EquipmentFamilies;

namespace Ruckzam.Content.Items;

public static class ItemCatalogue
{
    /// <summary>
    /// An item's index is its identity in players' saves. Never remove or reorder anything here or in the lists that it
    /// spreads: a new item goes on a new line at the end.
    /// </summary>
    public static readonly ItemDatabaseSO Database = new()
    {
        name = "Items",
        data = [
            CurrencyItems.Gold, CurrencyItems.Diamond, CurrencyItems.Stamina, CurrencyItems.WeaponChip,
            TicketItems.ChipTicket, TicketItems.EquipmentTicket, TicketItems.AdPass, TicketItems.AutoplayPass,
            WeaponItems.Rifle, WeaponItems.Shotgun, WeaponItems.MachineGun, WeaponItems.Sniper, WeaponItems.Launcher,
            GroupItems.CommonGear, GroupItems.UncommonGear, GroupItems.RareGear, GroupItems.EpicGear,
            // A family spreads its eight tiers here, and is listed in EquipmentFamilies.All too.
            .. LaserGoggles.Items, .. HexKnife.Items, .. FrostGrenade.Items,
            .. HexJacket.Items, .. FrostParka.Items, .. GuardJacket.Items,
            .. PaddedCargos.Items, .. GlacierJeans.Items, .. MireWaders.Items,
            .. EmberBoots.Items, .. SparkSneakers.Items, .. GhostRunners.Items,
        ],
    };

    /// <summary>An entry of a reward or price list: <c>CurrencyItems.Gold.Times(500)</c>.</summary>
    public static StaticItem<CommonItemDataSO> Times(this CommonItemDataSO item, int amount) => new(amount, item);
}
