using Ruckzam.Content.Items;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Weapons;

namespace Ruckzam.Tests.Content.Items;

internal sealed class WeaponCheck : ContentCheck
{
    private const float LEAST_BULLET_DAMAGE = 10;

    protected override void Check()
    {
        var weapons = Armoury.Database.weapons;
        Require(weapons.Select(weapon => weapon.weaponType).SequenceEqual(Enum.GetValues<WeaponName>()),
            "not one weapon per name, in order");
        Require(weapons[0] is { initialUnlockState: true, initialRank: RankColor.Grey }, "the first weapon is not unlocked and grey");

        foreach (var weapon in weapons)
        {
            Require(weapon.initialDamage * weapon.perBulletMultiplier > LEAST_BULLET_DAMAGE, $"{weapon}'s first upgrades do nothing");
            Require(weapon.levelData.damageIncreaseBracket > 0, $"{weapon}'s level curve divides by zero");

            var previousCap = weapon.initialLevel;
            foreach (var rank in Tiers.All)
            {
                Require(weapon.rankData.GetMaxLevel(rank) > previousCap, $"{weapon} gains no levels at {rank}");
                previousCap = weapon.rankData.GetMaxLevel(rank);
                Require(WeaponSkins.ByRank.GetTexture(weapon.weaponType, rank) is not null, $"{weapon} has no skin at {rank}");
                if (rank == RankColor.Yellow) continue;

                Require(weapon.economyData.GetRankUpChipCost(rank) > 0, $"{weapon} leaves {rank} for free");
                Require(weapon.rankData.GetDamageIncreaseAmount(rank) > 0, $"{weapon} gains nothing by leaving {rank}");
            }
        }
    }
}
