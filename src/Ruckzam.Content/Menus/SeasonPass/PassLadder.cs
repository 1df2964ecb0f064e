using Ruckzam.Content.Items;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Menus.SeasonPass;
using static Ruckzam.Content.Items.CurrencyItems;
using static Ruckzam.Content.Items.EquipmentFamilies;
using static Ruckzam.Content.Items.TicketItems;

namespace Ruckzam.Content.Menus.SeasonPass;

/// <summary>What the season pass asks and pays.</summary>
public static class PassLadder
{
    /// <summary>A win brings 100 XP and a mission 15, so each of the first wins is a level.</summary>
    public static readonly IReadOnlyList<int> XpLimits = [80, 90, 100, 120, 140, 160, 180, 200];

    /// <summary>Free, regular, premium. Every fifth level pays gear.</summary>
    public static readonly IReadOnlyList<BattlePassPopup.PassRewards> Rewards =
    [
        new(Gold.Times(100), Stamina.Times(5), Diamond.Times(10)),
        new(Gold.Times(150), WeaponChip.Times(3), AdPass.Times(1)),
        new(Stamina.Times(5), Gold.Times(300), ChipTicket.Times(1)),
        new(WeaponChip.Times(3), AutoplayPass.Times(1), Diamond.Times(20)),
        new(Diamond.Times(10), EquipmentTicket.Times(1), GlacierJeans[RankColor.Green].Times(1)),

        new(Gold.Times(300), Stamina.Times(10), WeaponChip.Times(10)),
        new(WeaponChip.Times(4), Gold.Times(500), AdPass.Times(2)),
        new(Stamina.Times(5), Diamond.Times(15), ChipTicket.Times(1)),
        new(Gold.Times(400), AutoplayPass.Times(1), Diamond.Times(30)),
        new(ChipTicket.Times(1), EquipmentTicket.Times(1), FrostParka[RankColor.Green].Times(1)),

        new(Gold.Times(500), Stamina.Times(10), WeaponChip.Times(15)),
        new(WeaponChip.Times(6), Gold.Times(800), AdPass.Times(2)),
        new(Stamina.Times(10), Diamond.Times(20), ChipTicket.Times(2)),
        new(Gold.Times(600), AutoplayPass.Times(2), Diamond.Times(40)),
        new(Diamond.Times(20), EquipmentTicket.Times(1), GhostRunners[RankColor.Blue].Times(1)),

        new(Gold.Times(700), Stamina.Times(15), WeaponChip.Times(20)),
        new(WeaponChip.Times(8), Gold.Times(1200), AdPass.Times(3)),
        new(Stamina.Times(10), Diamond.Times(25), ChipTicket.Times(2)),
        new(Gold.Times(800), AutoplayPass.Times(2), Diamond.Times(50)),
        new(ChipTicket.Times(1), EquipmentTicket.Times(2), MireWaders[RankColor.Blue].Times(1)),

        new(Gold.Times(1000), Stamina.Times(15), WeaponChip.Times(30)),
        new(WeaponChip.Times(10), Gold.Times(1800), AdPass.Times(3)),
        new(Stamina.Times(15), Diamond.Times(30), ChipTicket.Times(3)),
        new(Gold.Times(1200), AutoplayPass.Times(3), Diamond.Times(60)),
        new(Diamond.Times(30), EquipmentTicket.Times(2), HexJacket[RankColor.Purple].Times(1)),

        new(Gold.Times(1500), Stamina.Times(20), WeaponChip.Times(40)),
        new(WeaponChip.Times(15), Gold.Times(2500), AdPass.Times(5)),
        new(Stamina.Times(15), Diamond.Times(40), ChipTicket.Times(3)),
        new(Gold.Times(2000), AutoplayPass.Times(3), Diamond.Times(100)),
        new(Diamond.Times(50), EquipmentTicket.Times(3), HexKnife[RankColor.Purple].Times(1)),
    ];
}
