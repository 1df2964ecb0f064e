/*
 * Checks each weapon against everything that must exist for it: its name, model, shot, icon, item,
 * unlock, skins and growth. Check first compares the lists that run parallel to WeaponName, using
 * OrderFault for the order and RequireOnePerName for the counts, then goes through the weapons one
 * by one and through each one's ranks. Named and Declaration only help the messages point to the
 * right weapon, even one without a display name.
 */
using System.Reflection;
using Ruckzam.Content.Combat.Weapons;
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Weapons;
using Ruckzam.Content.Levels.Catalogue;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Weapons;

namespace Ruckzam.Tests.Content.Items;

internal sealed class WeaponCheck : ContentCheck
{
    /// <summary>
    /// The bound itself fails: an attack of 20 with a bullet share of 0.5 gives 10 and is reported,
    /// while 22 gives 11 and passes.
    /// </summary>
    private const float LEAST_BULLET_DAMAGE = 10;

    protected override void Check()
    {
        var weapons = Armoury.Database.weapons;
        var names = Enum.GetValues<WeaponName>();
        // OrderFault returns only the first difference, so a weapon inserted in the middle gives
        // one message, not one for each weapon after it.
        if (OrderFault([.. weapons.Select(weapon => weapon.weaponType.ToString())], Enum.GetNames<WeaponName>()) is { } fault)
            Require(false, fault);
        Require(weapons[0] is { initialUnlockState: true, initialRank: RankColor.Grey },
            $"{Named(weapons[0])} is the first weapon, which a new player holds, but is not unlocked and grey: "
            + "give it isUnlocked in Armoury");

        // The hero's hands, the menu's hero and the shots are all picked by the name's number.
        RequireOnePerName("WeaponModels.All", "model", WeaponModels.All.Length, names);
        // Only the number of entries is compared; two swapped shots would pass, so the order needs
        // care by hand.
        RequireOnePerName("HeroShots.ByWeapon", "shot", HeroShots.ByWeapon.Count, names);
        foreach (var name in names)
            Require(name.GetName() != "", $"WeaponName.{name} has no display name: give it one in GetName, beside WeaponName");
        RequireUnique(weapons.Select(weapon => weapon.name), "weapons");

        var items = ItemCatalogue.Database.data.OfType<WeaponItemDataSO>().ToList();
        var levels = LevelCatalogue.Levels.Count;
        foreach (var weapon in weapons)
        {
            var named = Named(weapon);
            Require(HasPicture(weapon.weaponIcon), $"{named} has no icon: draw Items/Icons/{weapon.weaponIcon.Name}.svg, the picture "
                + $"that {Declaration(weapon)} names");
            // Exactly one item must grant the weapon. None trips the first Require and two or more
            // the second, never both.
            var granting = items.Count(item => item.weaponData == weapon);
            Require(granting > 0, $"No item in ItemCatalogue grants {named}: give it one in WeaponItems, add that at the end "
                + "of ItemCatalogue.Database, and append its name to the items ledger in SavedOrderCheck");
            Require(granting < 2, $"{granting} items in ItemCatalogue grant {named}: keep one");

            var unlock = WeaponScreen.Unlocks.FirstOrDefault(unlock => unlock.Weapon == weapon);
            // A weapon needs a way to the player: held from the start or unlocked by a win. Having
            // both is allowed.
            Require(unlock is not null || weapon.initialUnlockState,
                $"{named} is locked at first, and no win unlocks it: give it a line in WeaponScreen.Unlocks");
            // Level indexes count from 0, so with 12 levels the last one allowed is 11. A weapon
            // without an unlock passes, which is why the message reads the index with ?.
            Require(unlock is null || unlock.LevelIndex < levels, $"{named} is unlocked by winning level index "
                + $"{unlock?.LevelIndex}, but LevelCatalogue has {levels} levels from index 0: pick one in WeaponScreen.Unlocks");

            Require(weapon.initialDamage * weapon.perBulletMultiplier > LEAST_BULLET_DAMAGE,
                $"{named}'s attack times its bullet share is not above {LEAST_BULLET_DAMAGE}, the least damage a bullet deals, "
                + "so its first upgrades do nothing: raise its attack in Armoury");
            Require(weapon.levelData.damageIncreaseBracket > 0,
                $"{named} gains no attack per level, and its level curve divides by that: raise its attackPerLevel in Armoury");

            // Each rank's cap must lie above the one before, and the first above the starting
            // level, so Tiers.All has to run from low to high. Starting at level 1, caps of 10, 20
            // and 20 fail at the third.
            var previousCap = weapon.initialLevel;
            foreach (var rank in Tiers.All)
            {
                Require(weapon.rankData.GetMaxLevel(rank) > previousCap,
                    $"{named} gains no levels at {rank}: raise that rank's LevelCap in WeaponGrowth");
                // Moves on even after a fault, so the next rank is measured against this cap, not
                // against the highest so far.
                previousCap = weapon.rankData.GetMaxLevel(rank);
                Require(WeaponSkins.ByRank.GetTexture(weapon.weaponType, rank) is not null,
                    $"{named} has no skin at {rank}: WeaponSkins paints every WeaponName at every rank of Tiers.All");
                // Yellow is not left for a higher rank, so the cost and gain of leaving are asked
                // only of the others.
                if (rank == RankColor.Yellow) continue;

                Require(weapon.economyData.GetRankUpChipCost(rank) > 0,
                    $"{named} leaves {rank} for free: give that rank its Chips in WeaponGrowth");
                // The amount is tested after rounding, so a small AttackGain that rounds to 0
                // fails even though it is positive.
                Require(weapon.rankData.GetDamageIncreaseAmount(rank) > 0,
                    $"{named} gains nothing by leaving {rank}: raise that rank's AttackGain in WeaponGrowth (it is rounded)");
            }
        }
    }

    /// <summary>Where the weapons part from their names, or null. Saves hold both numbers: a new weapon goes last.</summary>
    internal static string? OrderFault(IReadOnlyList<string> listed, IReadOnlyList<string> names)
    {
        // Compares only the stretch that both lists cover. The default is -1 because 0 is a real
        // index: A, C against A, B, C parts at 1, while A against A, B does not part and falls to
        // the length checks below.
        var parted = Enumerable.Range(0, Math.Min(listed.Count, names.Count)).FirstOrDefault(i => listed[i] != names[i], -1);
        if (parted >= 0)
        {
            return $"Armoury.Database holds {listed[parted]} at index {parted}, where WeaponName has {names[parted]}: "
                + "keep the weapons in the order of their names, a new one at the end of both, as saves hold both numbers";
        }
        if (names.Count > listed.Count)
        {
            // The lists agree up to here, so the name at listed.Count is the first without a
            // weapon. If several lack one, only this one is named.
            return $"WeaponName.{names[listed.Count]} has no weapon: "
                + "add its WeaponSO to Armoury and at the end of Armoury.Database";
        }
        // With 5 weapons and 4 names, index 4 is the first weapon beyond the names. Equal lengths
        // give null, meaning no fault.
        return listed.Count > names.Count
            ? $"Armoury.Database holds {listed.Count} weapons, but WeaponName has {names.Count} names: "
                + $"give the weapon at index {names.Count} its own name at the end of WeaponName"
            : null;
    }

    /// <summary>Its display name, or while it has none, its name in WeaponName.</summary>
    private static string Named(WeaponSO weapon) => weapon.name != "" ? weapon.name : $"WeaponName.{weapon.weaponType}";

    /// <summary>
    /// Finds the public static field of Armoury that holds this very object, so the message can
    /// name it. A weapon held by no such field gets the general words instead.
    /// </summary>
    private static string Declaration(WeaponSO weapon) => typeof(Armoury).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => ReferenceEquals(field.GetValue(null), weapon)).Select(field => $"Armoury.{field.Name}")
        .FirstOrDefault() ?? "its Weapon in Armoury";

    private void RequireOnePerName(string list, string entry, int count, WeaponName[] names)
    {
        var of = $"{list} holds {count} entries, but WeaponName has {names.Length} names";
        // Skip leaves the names past the end of the list: 3 entries for 5 names give two faults,
        // for the fourth and fifth. With too many entries it leaves none, and the Require below
        // reports the surplus once.
        foreach (var name in names.Skip(count)) Require(false, $"{of}: add the {entry} of {name} at the end of {list}");
        Require(count <= names.Length, $"{of}: one {entry} a name, in their order");
    }
}
