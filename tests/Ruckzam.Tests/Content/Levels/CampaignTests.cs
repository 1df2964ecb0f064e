/*
 * Holds the levels against the par gear in Economy.ByLevel. One test walks through the campaign in
 * order, pays out rewards and buys upgrades for the rifle, to see whether the next par is within
 * reach. The other sets the rifle to a level's own par and lets a bot play the opening.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Items.Inventory;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Playtest.Bots;

namespace Ruckzam.Tests.Content.Levels;

public sealed class CampaignTests
{
    /// <summary>
    /// One case for each level, so that a level that fails does not keep the later ones from being
    /// played.
    /// </summary>
    public static TheoryData<int> LevelIndexes => [.. Enumerable.Range(0, LevelCatalogue.Levels.Count)];

    [Fact]
    public void ALossAndTwoWinsOnEachLevelBuyTheNextLevelsParGear() => Fresh.Run(game =>
    {
        game.OpenQuietMenu(new() { Gold = 0, Chips = 0 });
        var rifle = Armoury.Rifle;
        // Fetched once and read after the purchases below, so this has to be the rifle's live
        // data, not a snapshot.
        var owned = rifle.GetDynamicData();
        // Skipping the first row pairs level 0 with row 1, the par of the level after it. Zip
        // stops at the shorter list, so a last level with no row after it is not checked.
        foreach (var (level, par) in LevelCatalogue.Levels.Zip(Economy.ByLevel.Skip(1)))
        {
            var earned = level.regularLoseRewards.Concat(level.regularWinRewards).Concat(level.regularWinRewards)
                .Concat(level.timerRewards.Select(reward => reward.item));
            // What was not spent on earlier levels stays in the inventory and helps to pay here.
            foreach (var reward in earned) InventoryManager.instance.AddToInventory(reward.GenerateItem());

            while (owned.rank < par.ParRank && rifle.QueryCanRankUp() == WeaponSO.QueryResult.CanLevelUp) rifle.RankUp();
            while (owned.level < par.ParLevel && rifle.QueryCanLevelUp() == WeaponSO.QueryResult.CanLevelUp) rifle.LevelUp();

            // The loops stop at par, so a surplus of gold does not overshoot it. A par rank below
            // that of the level before would fail here too.
            Assert.True((owned.rank, owned.level) == (par.ParRank, par.ParLevel), $"A loss and two wins up to {level.levelName} buy "
                + $"the rifle {owned.rank} at level {owned.level}, short of the next level's par, {par.ParRank} at level {par.ParLevel}: "
                + "raise what the levels pay in Economy, or lower the par");
            foreach (var piece in par.ParEquipment)
            {
                Assert.True(InventoryManager.instance.TryFindItem(piece, out _),
                    $"{piece.name}, par after {level.levelName}, was never won: make it the Prize of an earlier level in Economy");
            }
        }
    });

    [Theory]
    [MemberData(nameof(LevelIndexes))]
    public void EveryLevelsOpeningCanBePlayed(int levelIndex) => Fresh.Run(game =>
    {
        var (par, rifle) = (Economy.ByLevel[levelIndex], Armoury.Rifle);
        game.OpenQuietMenu();
        (rifle.GetDynamicData().rank, rifle.GetDynamicData().level) = (par.ParRank, par.ParLevel);
        GameLoader.instance.LoadLevel(levelIndex, isChallenge: false, 0);

        new Bot(game).Play(45);

        var level = LevelCatalogue.Levels[levelIndex];
        Assert.Equal(level.GetBuildIndex(), Stage.ActiveIndex);
        Assert.True(GameManager.instance.isLevelActive,
            $"{level.levelName}: the hero, at par, fell in the first 45 seconds: ease its lineup");
        Assert.True(XPBarController.instance.completedLoopCount > 0,
            $"{level.levelName}: the first 45 seconds brought no level-up: bring more enemies early in its lineup");
    });
}
