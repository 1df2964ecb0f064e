/*
 * Tries skills that hang on something countable: volleys fired, bullets left, kills or level-ups.
 * Several trials stop one short of the number in the text, assert that nothing has happened yet,
 * and then add the last one. FireVolleys, Kill and LevelUp do the counting, and Took checks the
 * complete list of hits an enemy has received, in order.
 */
using Ruckzam.Content.Items;
using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Combat.Statuses.Lightning;
using Ruckzam.Game.Levels.Skills.Weapons;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels.Skills;

internal sealed partial class SkillTrial
{
    public void HeadStart()
    {
        game.Tap("Select");
        game.Wait(2);
        Assert.Single(Talents.GetUsedNormalTalentCards());
        Assert.False(Talents.isPanelActive);
    }

    public void SecondWind()
    {
        var hearts = FullHearts;
        LevelUp(game, (int)Says[1] - 1);
        Assert.Equal(hearts, FullHearts);
        LevelUp(game, 1);
        Assert.Equal(hearts + Says[0], FullHearts);
    }

    public void IceWave()
    {
        var (regular, elite) = (Dummy(0, 6), Elite(0, 9));
        FireVolleys(Says[0] - 1);
        Assert.Empty(Stage.FindAll<IceWaveController>());
        FireVolleys(1);
        game.Wait(0.6f);
        Assert.Equal((true, false), (IsFrozen(regular), IsFrozen(elite)));
        game.Wait(1);
        Assert.Empty(Stage.FindAll<IceWaveController>());
    }

    public void Shatter()
    {
        // Lets one bullet reach both enemies. Both are frozen before the second volley, yet only
        // the first in line takes the bonus.
        HeroStats.penetration.ModifyConstant(1);
        var (first, second) = (Dummy(0, 5), Dummy(0, 7));
        FireVolleys(1);
        FrostManager.instance.GiveFrostStatus(first);
        FrostManager.instance.GiveFrostStatus(second);
        FireVolleys(1);
        Took(first, 1, 1 + Says[0] / 100);
        Took(second, 1, 1);
    }

    // More volleys than the pool has bullets, so a handler that stayed on one would raise the share.
    public void StormShot()
    {
        var (enemy, strikes) = (Dummy(0, 6), 0);
        ShortCircuitManager.instance.LightningLaunchedEvent += _ => strikes++;
        FireVolleys(300);
        // Strikes in 300 volleys divided by 3 is a percentage: 60 strikes would be 20%, with 8
        // points allowed either way.
        Assert.InRange(strikes / 3f, Says[0] - 8, Says[0] + 8);
        Assert.Equal(300 + strikes * Says[1] / 100, hits[enemy].Sum() / Damage, 0.1f);
    }

    public void Overcharge()
    {
        // The list at the end counts two hits per volley, a bullet and a lightning strike, so a
        // strike has to come practically every time.
        Stage.FindAll<AWPBlueLevel>().Single().randomChance = 99;
        var (enemy, ammo) = (Dummy(0, 6), 0);
        Weapon.AmmoRefilledEvent += count => ammo = count;
        for (var shot = 0; shot < Says[0]; shot++) FireVolleys(1);
        Assert.Equal(Armoury.Rifle.maxAmmoCount - Says[0] + Says[1], ammo);

        FireVolleys(1);
        // With 10 in the text, ten volleys make twenty hits: 19 plain ones and a doubled last. The
        // eleventh volley adds two plain ones, so the doubling does not linger.
        Took(enemy, [.. Enumerable.Repeat(1f, 2 * (int)Says[0] - 1), 2, 1, 1]);
    }

    public void LastRocket()
    {
        var (first, second, elite, behind) = (Dummy(0, 4), Dummy(0, 6), Elite(0, 8), Dummy(0, 11));
        // Adding a negative count leaves exactly two bullets: an ordinary one first, then the last
        // of the magazine, which kills both regular enemies despite their million health but gives
        // the elite a plain hit.
        Weapon.RefillAmmo(2 - Weapon.currentAmmoCount);
        FireVolleys(1);
        Took(first, 1);
        FireVolleys(1);
        Assert.Equal((2, true), (Horde.GetTotalKilledEnemy(), hits[second].Count == 1));
        Took(elite, 1);
        Took(behind);
    }

    public void KillStreak()
    {
        Kill(game, (int)Says[0] - 1);
        Assert.Equal(1, HeroStats.projectileCount.GetValue());
        Kill(game, 1);
        Assert.Equal(2, HeroStats.projectileCount.GetValue());
        // Checks the upper limit. With 100 kills per bullet and at most 3 bullets, 400 kills would
        // earn 4, but the count has to stop at 1 + 3.
        Kill(game, (int)(Says[0] * Says[1]));
        Assert.Equal(1 + Says[1], HeroStats.projectileCount.GetValue());
    }
}
