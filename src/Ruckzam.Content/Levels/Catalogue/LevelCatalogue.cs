using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Arenas;
using Ruckzam.Content.Levels.Spawning;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Levels.Catalogue;
using static Ruckzam.Content.Items.CurrencyItems;

namespace Ruckzam.Content.Levels.Catalogue;

/// <summary>The eight levels, in play order. The menu and every level hold a <see cref="LevelStatusChecker"/> over them.</summary>
public static class LevelCatalogue
{
    public static readonly IReadOnlyList<LevelInfo> Levels =
    [
        Level(0, "Clover Fields", toughness: 1, gold: 600, chips: 6, EquipmentFamilies.HexKnife[RankColor.Grey]),
        Level(1, "Rust Yard", toughness: 1.4f, gold: 900, chips: 8, EquipmentFamilies.PaddedCargos[RankColor.Grey]),
        Level(2, "Dune Road", toughness: 1.9f, gold: 1300, chips: 10, EquipmentFamilies.EmberBoots[RankColor.Green]),
        Level(3, "Lantern Mire", toughness: 2.6f, gold: 1800, chips: 14, EquipmentFamilies.HexJacket[RankColor.Green]),
        Level(4, "Frost Pass", toughness: 3.5f, gold: 2400, chips: 18, EquipmentFamilies.FrostGrenade[RankColor.Green]),
        Level(5, "Ember Works", toughness: 4.6f, gold: 3100, chips: 22, EquipmentFamilies.SparkSneakers[RankColor.Blue]),
        Level(6, "Night Market", toughness: 6, gold: 3900, chips: 28, EquipmentFamilies.GuardJacket[RankColor.Blue]),
        Level(7, "Sky Fort", toughness: 8, gold: 4800, chips: 34, EquipmentFamilies.LaserGoggles[RankColor.Purple]),
    ];

    /// <param name="gold">What a win pays, as do <paramref name="chips"/> and <paramref name="gear"/>; all else is a share of it.</param>
    private static LevelInfo Level(int index, string name, float toughness, int gold, int chips, CommonItemDataSO gear) => new()
    {
        levelName = name,
        buildIndex = SceneIndexes.TUTORIAL_SCENE_INDEX + index - 1,
        background = ArenaCatalogue.All[index].Picture,
        regularSpawnerData = Schedules.Regular(name, toughness),
        challengeSpawnerData = Schedules.Challenge(name, toughness),
        easyModifiers = new(hpModifier: 1.2f, speedModifier: 1),
        mediumModifiers = new(hpModifier: 2, speedModifier: 1.15f),
        hardModifiers = new(hpModifier: 3.2f, speedModifier: 1.3f),
        regularWinRewards = [Gold.Times(gold), WeaponChip.Times(chips), Diamond.Times(10), gear.Times(1)],
        regularLoseRewards = [Gold.Times(gold / 4), WeaponChip.Times(chips / 4)],
        challengeWinRewards = [Gold.Times(gold / 2), WeaponChip.Times(chips / 2)],
        challengeLoseRewards = [Gold.Times(gold / 10)],
        challengeFirstCompletionRewards = [Diamond.Times(30), TicketItems.ChipTicket.Times(1), TicketItems.EquipmentTicket.Times(1)],
        timerRewards = [new(4, Gold.Times(gold / 2)), new(8, Diamond.Times(30)), new(12, TicketItems.EquipmentTicket.Times(1))],
    };
}
