using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Arenas;
using Ruckzam.Content.Levels.Lineups;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Levels.Catalogue;
using static Ruckzam.Content.Items.CurrencyItems;
using static Ruckzam.Content.Items.TicketItems;

namespace Ruckzam.Content.Levels.Catalogue;

/// <summary>The levels, in play order. The menu and every level hold a <see cref="LevelStatusChecker"/> over them.</summary>
public static class LevelCatalogue
{
    private static readonly List<(int Index, string Fault)> unfinished = [];

    public static readonly IReadOnlyList<LevelInfo> Levels = Finished(
    [
        Level(0, new CloverFieldsLineups(), new(Start: 1, Growth: 5)),
        Level(1, new RustYardLineups(), new(Start: 1.7f, Growth: 5.5f)),
        Level(2, new DuneRoadLineups(), new(Start: 2.6f, Growth: 6)),
        Level(3, new LanternMireLineups(), new(Start: 3.2f, Growth: 6.5f)),
        Level(4, new FrostPassLineups(), new(Start: 5.2f, Growth: 6.5f)),
        Level(5, new EmberWorksLineups(), new(Start: 7.5f, Growth: 6.5f)),
        Level(6, new NightMarketLineups(), new(Start: 10.5f, Growth: 6.5f)),
        Level(7, new SkyFortLineups(), new(Start: 14, Growth: 6.5f)),
    ]);

    /// <summary>
    /// The levels that lack their arena or their row of <see cref="Economy"/>, which both are taken by index, with what to
    /// mend. They are left out of <see cref="Levels"/>, not thrown: the levels are written as the game starts, where a throw
    /// would stop every scene and bury the message; the content checks name them.
    /// </summary>
    public static IReadOnlyList<(int Index, string Fault)> Unfinished => unfinished;

    private static LevelInfo[] Finished(LevelInfo?[] levels) => [.. levels.OfType<LevelInfo>()];

    private static LevelInfo? Level(int index, ILevelLineups lineups, Toughness toughness)
    {
        if (ArenaCatalogue.All.ElementAtOrDefault(index) is not { } arena)
        {
            unfinished.Add((index, $"Level {index + 1} has no arena: add it at the end of ArenaCatalogue.All"));
            return null;
        }
        if (Economy.ByLevel.ElementAtOrDefault(index) is not { } row)
        {
            unfinished.Add((index, $"{arena.Name} has no row in Economy: add one at the end of Economy.ByLevel"));
            return null;
        }

        var (_, _, gold, chips, prize) = row;

        // The menu's first lesson opens the chip chest, however the first level ended.
        StaticItem<CommonItemDataSO>[] lesson = index == 0 ? [ChipTicket.Times(1)] : [];
        return new()
        {
            levelName = arena.Name,
            buildIndex = SceneIndexes.TUTORIAL_SCENE_INDEX + index - 1,
            background = arena.Picture,
            regularSpawnerData = lineups.Regular(new(arena.Name, toughness)).Build(),
            challengeSpawnerData = lineups.Challenge(new($"{arena.Name} challenge", toughness)).Build(),
            easyModifiers = new(hpModifier: 1.2f, speedModifier: 1),
            mediumModifiers = new(hpModifier: 2, speedModifier: 1.15f),
            hardModifiers = new(hpModifier: 3, speedModifier: 1.3f),
            regularWinRewards = [Gold.Times(gold), WeaponChip.Times(chips), Diamond.Times(10), .. lesson, prize.Times(1)],
            regularLoseRewards = [Gold.Times(gold / 4), WeaponChip.Times(chips / 4), .. lesson],
            challengeWinRewards = [Gold.Times(gold / 2), WeaponChip.Times(chips / 2)],
            challengeLoseRewards = [Gold.Times(gold / 10)],
            challengeFirstCompletionRewards = [Diamond.Times(30), ChipTicket.Times(1), EquipmentTicket.Times(1)],
            timerRewards = [new(4, Gold.Times(gold / 2)), new(8, Diamond.Times(30)), new(12, EquipmentTicket.Times(1))],
        };
    }
}
