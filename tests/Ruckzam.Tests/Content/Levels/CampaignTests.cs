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
    public static TheoryData<int> LevelIndexes => [.. Enumerable.Range(0, 8)];

    [Fact]
    public void ALossAndTwoWinsOnEachLevelBuyTheNextLevelsParGear() => Fresh.Run(game =>
    {
        game.OpenQuietMenu(new() { Gold = 0, Chips = 0 });
        var rifle = Armoury.Rifle;
        var owned = rifle.GetDynamicData();
        foreach (var (level, par) in LevelCatalogue.Levels.Zip(Economy.ByLevel.Skip(1)))
        {
            var earned = level.regularLoseRewards.Concat(level.regularWinRewards).Concat(level.regularWinRewards)
                .Concat(level.timerRewards.Select(reward => reward.item));
            foreach (var reward in earned) InventoryManager.instance.AddToInventory(reward.GenerateItem());

            while (owned.rank < par.ParRank && rifle.QueryCanRankUp() == WeaponSO.QueryResult.CanLevelUp) rifle.RankUp();
            while (owned.level < par.ParLevel && rifle.QueryCanLevelUp() == WeaponSO.QueryResult.CanLevelUp) rifle.LevelUp();

            Assert.Equal((par.ParRank, par.ParLevel), (owned.rank, owned.level));
            Assert.All(par.ParEquipment, piece => Assert.True(InventoryManager.instance.TryFindItem(piece, out _)));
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

        Assert.Equal(LevelCatalogue.Levels[levelIndex].GetBuildIndex(), Stage.ActiveIndex);
        Assert.True(GameManager.instance.isLevelActive);
        Assert.True(XPBarController.instance.completedLoopCount > 0, "The opening brought no level-up.");
    });
}
