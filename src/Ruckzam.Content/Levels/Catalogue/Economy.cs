using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Equipment;
using static Ruckzam.Content.Items.EquipmentFamilies;
using static Ruckzam.Game.Items.Catalogue.RankColor;

namespace Ruckzam.Content.Levels.Catalogue;

/// <summary>
/// What each level pays, and the gear that it is tuned for ("par"). A loss and two wins on each earlier level, with their timer
/// rewards, buy that gear; chests, missions, gifts and diamonds put a player ahead of it.
/// </summary>
/// <param name="Gold">What a win pays, as do <paramref name="Chips"/> and <paramref name="Prize"/>.</param>
public sealed record Economy(RankColor ParRank, int ParLevel, int Gold, int Chips, EquipmentItemDataSO Prize)
{
    public static readonly IReadOnlyList<Economy> ByLevel =
    [
        new(Grey, ParLevel: 1, Gold: 600, Chips: 8, HexKnife[Grey]),
        new(Green, ParLevel: 7, Gold: 900, Chips: 10, PaddedCargos[Green]),
        new(Blue, ParLevel: 12, Gold: 1200, Chips: 14, EmberBoots[Green]),
        new(Blue, ParLevel: 15, Gold: 1600, Chips: 20, HexJacket[Green]),
        new(Purple, ParLevel: 20, Gold: 2000, Chips: 32, FrostGrenade[Blue]),
        new(PurpleOne, ParLevel: 25, Gold: 2500, Chips: 50, SparkSneakers[Blue]),
        new(PurpleTwo, ParLevel: 29, Gold: 3000, Chips: 72, GuardJacket[Purple]),
        new(PurpleThree, ParLevel: 35, Gold: 3600, Chips: 90, LaserGoggles[Purple]),
    ];

    /// <summary>For each slot, the latest prize of the levels before.</summary>
    public IReadOnlyList<EquipmentItemDataSO> ParEquipment =>
        [.. ByLevel.TakeWhile(level => level != this).Select(level => level.Prize).Reverse().DistinctBy(piece => piece.slot)];
}
