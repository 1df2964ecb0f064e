using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;
using static Ruckzam.Content.Items.EquipmentFamilies;
using static Ruckzam.Game.Items.Catalogue.RankColor;

namespace Ruckzam.Content.Levels.Catalogue;

/// <summary>The gear that a level is tuned for: what about three runs of each earlier level buy.</summary>
/// <param name="Worn">At most one piece for each slot.</param>
public sealed record ParGear(RankColor WeaponRank, int WeaponLevel, IReadOnlyList<EquipmentItemDataSO> Worn)
{
    public static readonly IReadOnlyList<ParGear> ByLevel =
    [
        new(Grey, WeaponLevel: 1, []),
        new(Green, WeaponLevel: 7, [HexKnife[Grey]]),
        new(Blue, WeaponLevel: 12, [HexKnife[Grey], PaddedCargos[Grey]]),
        new(Blue, WeaponLevel: 15, [HexKnife[Green], PaddedCargos[Grey], EmberBoots[Green]]),
        new(Purple, WeaponLevel: 20, [HexKnife[Green], PaddedCargos[Green], EmberBoots[Green], HexJacket[Green]]),
        new(PurpleOne, WeaponLevel: 25, [FrostGrenade[Blue], PaddedCargos[Green], EmberBoots[Blue], HexJacket[Green]]),
        new(PurpleOne, WeaponLevel: 25, [FrostGrenade[Blue], PaddedCargos[Blue], SparkSneakers[Blue], HexJacket[Blue]]),
        new(PurpleTwo, WeaponLevel: 30, [FrostGrenade[Blue], PaddedCargos[Blue], SparkSneakers[Purple], GuardJacket[Blue]]),
    ];
}
