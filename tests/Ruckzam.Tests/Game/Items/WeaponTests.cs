/*
 * Checks the price, damage, rank and salvage rules of a weapon directly on its data, with no
 * screen involved. The test walks one hand-made weapon from level 1 to the last rank and back, and
 * compares the purse and the saved file on the way.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Weapons;
using static Ruckzam.Game.Items.Weapons.WeaponSO.QueryResult;

namespace Ruckzam.Tests.Game.Items;

public class WeaponTests
{
    private static ResourceController Gold => ResourceManager.instance.GetResource(ResourceType.Gold);

    private static ResourceController Chips => ResourceManager.instance.GetResource(ResourceType.WeaponChip);

    /// <summary>
    /// Small tables keep the sums easy to follow: the cap is level 4 at grey and 9 at green, and
    /// only the grey rank has a chip price and a damage bonus. Each call builds a new object of the
    /// same weaponType.
    /// </summary>
    private static WeaponSO LockedRifle() => new()
    {
        name = "Rifle", weaponType = WeaponName.AK47, weaponIcon = Armoury.Rifle.weaponIcon, specialSkills = [],
        maxAmmoCount = 1, penetration = 0, rubberBullets = 0, projectileCount = 1,
        fireRate = 1, minFireRate = 1, reloadDuration = 1, knockbackChance = 0, spreadAngle = 0,
        initialUnlockState = false, initialLevel = 1, initialDamage = 10, initialRank = RankColor.Grey,
        levelData = new() { name = "Levels", baseDamageIncrease = 2, damageIncreaseBracket = 2 },
        rankData = new()
        {
            name = "Ranks",
            maxLevels = [new(4, RankColor.Grey), new(9, RankColor.Green)],
            damageIncreaseAmounts = [new(5, RankColor.Grey)],
        },
        economyData = new() { name = "Prices", baseCoinCost = 100, costIncreasePerLevel = 50, requiredChips = [new(7, RankColor.Grey)] },
    };

    [Fact]
    public void Upgrades_cost_what_the_tables_say_and_a_salvage_refunds_it_all() => Fresh.Run(game =>
    {
        game.Open(() => Belongings.Nodes());
        var weapon = LockedRifle();
        weapon.SetUnlockState(true);
        Gold.SetResource(150 + 200 + 250);
        // Three level-ups cost 150, 200 and 250 and lift the damage from 10 to 18. The fourth
        // meets the cap of 4, logs the refusal and takes nothing.
        for (var i = 0; i < 4; i++) weapon.LevelUp();
        Assert.Equal((0, 18, AtMaxLevel), (Gold.GetResource(), weapon.GetCurrentDamage(), weapon.QueryCanLevelUp()));
        Assert.Single(game.Logged, entry => entry.Message == "Can't level up weapon! - AK47");

        Chips.SetResource(6);
        Assert.Equal(NotEnoughResource, weapon.QueryCanRankUp());
        Chips.SetResource(7);
        weapon.RankUp();
        // A newly built weapon reports 18 + 5 = 23 too, so the progress does not live in the
        // object that was upgraded. The cap is now 9, which leaves the empty purse as the
        // obstacle.
        Assert.Equal((23, NotEnoughResource), (LockedRifle().GetCurrentDamage(), weapon.QueryCanLevelUp()));
        Assert.Equal("""{"isUnlocked":true,"level":4,"rank":1,"spentResources":"""
            + """[{"resourceType":0,"resourceCount":600},{"resourceType":4,"resourceCount":7}]}""",
            game.ReadFile("weapon_AK-47_DynamicData.kavro"));

        // The tables end here, so the remaining ranks are free and add nothing.
        for (var i = 0; i < 9; i++) weapon.RankUp();
        Assert.Equal((RankColor.Yellow, 23, AtMaxLevel),
            (weapon.GetDynamicData().rank, weapon.GetCurrentDamage(), weapon.QueryCanRankUp()));

        // The refund is the recorded spending, and the weapon stays unlocked.
        Assert.Equal([new(ResourceType.Gold, 600), new(ResourceType.WeaponChip, 7)], weapon.Salvage());
        Assert.Equal((600, 7), (Gold.GetResource(), Chips.GetResource()));
        Assert.Equal("""{"isUnlocked":true,"level":1,"rank":0,"spentResources":[]}""",
            game.ReadFile("weapon_AK-47_DynamicData.kavro"));
    });
}
