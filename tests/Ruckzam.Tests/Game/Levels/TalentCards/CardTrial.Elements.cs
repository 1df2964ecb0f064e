/*
 * Tries the cards that burn, freeze, curse, strike with lightning or send out shock waves. Most
 * trials place enemies in and out of reach, cause the status through its manager or by shooting,
 * and compare the hits with the card's numbers. Cards that build on another take their base from
 * TopSays. The helpers at the end cover what several cards share: curse bites, lightning strikes
 * and the shock wave of a reload.
 */
using Ruckzam.Game.Combat.Hazards;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Statuses.Burn;
using Ruckzam.Game.Combat.Statuses.Curse;
using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Combat.Statuses.Lightning;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels.TalentCards;

// Fire, frost, curse, lightning and shock waves.
internal sealed partial class CardTrial
{
    private static BurstManager Fire => BurstManager.instance;
    private static FrostManager Frost => FrostManager.instance;
    private static MalfunctionManager Curses => MalfunctionManager.instance;
    private static ShortCircuitManager Lightning => ShortCircuitManager.instance;

    public void CrispyToast()
    {
        var enemy = Dummy(health: 1e6f);
        Fire.GiveBurnStatus(enemy);
        // The burn is given directly to check its rhythm and strength; how often bullets cause it
        // is tested separately afterwards.
        Repeats(enemy, Says[2], Damage(Says[1]));
        BulletsHaveChance(Says[0], count => Fire.EnemyGotBurnedEvent += count);
    }

    public void HastaLaVista()
    {
        Dummy();
        var beside = Dummy(2, 7.5f);
        FireVolleys(Says[0] - 1);
        Assert.Equal(0, Count<FlamingMeteorAreaController>());
        FireVolleys(1);
        game.Wait(8);
        // Duration divided by interval: 3 seconds of fire with a hit every 0.5 would be 6 hits.
        // This enemy stands beside the line of fire, so only the burning area reaches it.
        Assert.Equal(Says[3] / Says[2], HitsOf(beside, Damage(Says[1])));
        Assert.Equal(0, Count<FlamingMeteorAreaController>());
    }

    public void CampFire()
    {
        var enemy = Dummy();
        // Each try starts again from 1 health, so that a heal is not cut off by the maximum and
        // earlier heals do not count.
        HasChance(Says[0], () =>
        {
            HeroUnit.currentHealth = 1;
            Fire.GiveBurnStatus(enemy);
            return HeroUnit.currentHealth == 1 + Says[1];
        });
    }

    public void ElementalOverload()
    {
        var (burning, beside, elite) = (Dummy(), Dummy(2, 7), Elite());
        // Lightning alone must not kill, nor may both together kill an elite. Only the regular
        // enemy, struck while burning, dies, and its neighbour is hit just once.
        Lightning.StrikeLightning(burning, 1);
        Fire.GiveBurnStatus(elite);
        Lightning.StrikeLightning(elite, 1);
        Assert.False(burning.isDead || elite.isDead);
        Fire.GiveBurnStatus(burning);
        Lightning.StrikeLightning(burning, 1);
        Assert.True(burning.isDead);
        Took(beside, Damage(Says[0]));
    }

    public void StopSign()
    {
        Dummy();
        BulletsHaveChance(Says[0], count => Frost.EnemyGotFrozenEvent += count);
    }

    public void Frostbite()
    {
        // With 100 health, a percentage of health equals the same number of points, so Says[0] can
        // be compared directly.
        var (enemy, elite) = (Dummy(health: 100), Elite());
        Frost.GiveFrostStatus(enemy);
        Frost.GiveFrostStatus(elite);
        Took(enemy, Says[0]);
        Took(elite);
    }

    public void FreezerE()
    {
        // Gives the hero a target, while the enemy whose hits are checked stands off to the side.
        Dummy(0, -5);
        var aside = Dummy(4, -6);
        EmptyMagazine();
        // Having no pool is what sets the card's extra projectiles apart from the magazine's
        // ordinary ones in this count.
        Assert.Equal(Says[0], Stage.FindAll<CharacterProjectileController>().Count(shot => shot.pool is null));
        game.Wait(0.7f);
        Near(Damage(Says[1]), hits[aside][0]);
        Assert.True(FrostStatusHandler.IsTargetFrozen(aside));
    }

    public void BrainFreeze()
    {
        var enemy = Dummy();
        Frost.GiveFrostStatus(enemy);
        Frost.GiveFrostStatus(enemy);
        // Two frosts, but one hit: freezing an enemy once is not enough to deal the damage twice.
        Took(enemy, Damage(Says[0]));
    }

    public void Snowstorm()
    {
        // The victim's 100 health turns the percentage that its neighbour takes into plain points.
        var (frozen, beside, far) = (Dummy(health: 100), Dummy(2, 7), Dummy(7, 0));
        Frost.GiveFrostStatus(frozen);
        Kill(frozen);
        Took(beside, Says[0]);
        Took(far);
    }

    public void TooMuchOil()
    {
        Bites(Says[2], Says[1]);
        BulletsHaveChance(Says[0], count => Curses.EnemyCursedEvent += enemy =>
        {
            count(enemy);
            // Lifts the curse at once, so that the next bullet again meets an uncursed enemy and
            // has its own chance.
            enemy.Node.GetInChildren<MalfunctionDamageDealer>().Node.IsActive = false;
        });
    }

    /// <summary>
    /// Shortens the top card's interval and adds to its percentage: 3 seconds less 1, and 50% plus
    /// 25, would mean bites of 75% every 2 seconds.
    /// </summary>
    public void Catalyst() => Bites(TopSays[2] - Says[0], TopSays[1] + Says[1]);

    public void Tinker()
    {
        var enemy = Dummy();
        Curses.GiveCurseStatus(enemy, 1, 1);
        // A hit of 100 makes the percentage bonus readable as points.
        enemy.TakeDamage(100);
        Took(enemy, 100 + Says[0]);
    }

    public void GoesAroundComesAround()
    {
        for (var kills = 1; kills <= Says[1]; kills++)
        {
            // Nothing may have changed before any of the required deaths; the bonus is due only
            // after the last one.
            Changed();
            var enemy = Dummy(health: 1);
            Curses.GiveCurseStatus(enemy, 1, 0.05f);
            game.WaitUntil(() => enemy.isDead);
        }
        Changed(("% damage", Says[0]));
    }

    public void OilAndRust()
    {
        // Only the source is given the statuses. The near enemy must catch both from it, while the
        // far one stays unharmed.
        var (source, beside, far) = (Dummy(), Dummy(1.7f, 7), Dummy(7, 0));
        Fire.GiveBurnStatus(source);
        Curses.GiveCurseStatus(source, 1, 1);
        game.Wait(1.1f);
        Assert.True(BurstDamageDealer.IsTargetBurning(beside));
        Assert.NotNull(beside.Node.FindInChildren<MalfunctionDamageDealer>());
        Took(far);
    }

    /// <summary>
    /// With a strike every 5 volleys, 9 volleys contain exactly one. A strike that came every 4
    /// would show up as two.
    /// </summary>
    public void BatteryMalfunction() => Strikes(Says[1], Says[2], () => FireVolleys(2 * Says[0] - 1));

    public void BatteryCable() => Strikes(TopSays[1] + Says[0], TopSays[2], () => FireVolleys(TopSays[0]));

    public void HotWire()
    {
        var enemy = Dummy();
        RefillsByChance(Says[0], Says[1], () => Lightning.StrikeLightning(enemy, 0));
    }

    public void Shocking()
    {
        var (struck, beside, weak) = (Dummy(), Dummy(2, 7), Dummy(-2, 7, health: 1));
        var kills = 0;
        Lightning.AiKilledByLightningEvent += () => kills++;
        Lightning.StrikeLightning(struck, 1);
        // A share of the top card's strike, then raised by Says[1]: 50% of 60% is 30%, and 20%
        // more makes 36% of the damage.
        Took(beside, Damage(TopSays[2] * Says[0] / 100) * (1 + Says[1] / 100));
        Assert.Equal((true, 1), (weak.isDead, kills));
        Changed();
    }

    public void Paramedic() => Shocks(Says[0]);

    public void Force()
    {
        // Losing health first shows that the bonus follows current and not maximum health. At 3
        // health and 20% each, the wave grows by a factor of 1.6.
        Hurt();
        Shocks(TopSays[0] * (1 + HeroUnit.currentHealth * Says[0] / 100));
    }

    public void Defibrillator()
    {
        HeroUnit.SetCurrentHealth(1);
        // One death short of the goal must not heal. The next two pass it by one and must heal
        // only once.
        ShockToDeath(Says[0] - 1);
        Assert.Equal(1, HeroUnit.currentHealth);
        ShockToDeath(2);
        Assert.Equal(2, HeroUnit.currentHealth);
    }

    public void ShockingDisclosure()
    {
        ShockToDeath(Says[1]);
        Changed(("max heart", Says[0]));
        for (var wave = 0; wave < Says[2]; wave++) ShockToDeath(Says[1]);
        // Changed compares with the previous check. At 1 heart per wave and a limit of 3, the
        // first wave gave 1, so the three further waves may add only 2.
        Changed(("max heart", Says[0] * (Says[2] - 1)));
    }

    private void Bites(float every, float percent)
    {
        var enemy = Dummy(health: 1e6f);
        FireUntil(() => enemy.Node.FindInChildren<MalfunctionDamageDealer>() is not null);
        Repeats(enemy, every, Damage(percent));
        // Ends this curse, so that a chance test that follows starts without it.
        enemy.Node.GetInChildren<MalfunctionDamageDealer>().Node.IsActive = false;
    }

    private void Strikes(float targets, float percent, Action trigger)
    {
        // Seven enemies in a row, from x = -4.5 to 4.5. Only hits of the lightning's exact damage
        // are summed, so the bullets that set it off do not count as targets.
        var enemies = Enumerable.Range(-3, 7).Select(x => Dummy(x * 1.5f, 6)).ToList();
        trigger();
        Assert.Equal(targets, enemies.Sum(enemy => HitsOf(enemy, Damage(percent))));
    }

    private void Shocks(float percent)
    {
        // Draws the bullets to the far side, which leaves the shock wave as the only thing to hit
        // the enemy in range.
        Dummy(0, -6);
        var (inRange, beyond) = (Dummy(), Dummy(0, 10));
        Reload();
        Took(inRange, Damage(percent));
        Took(beyond);
    }

    /// <summary>The victims come when the magazine is empty, so that no bullet takes one.</summary>
    private void ShockToDeath(float count)
    {
        // The weapon needs something to shoot at before it can run empty. One target is enough for
        // all calls in a trial.
        if (hits.Count == 0) Dummy();
        EmptyMagazine();
        game.Step(2);
        game.PlaceCrowd((int)count, inner: 6.5f, outer: 7, health: 1, speed: 0);
        game.WaitUntil(() => Weapon.currentAmmoCount > 0);
    }
}
