/*
 * Checks what cards do to bullets, ammo and gazes by counting shots and comparing the damage that
 * watched enemies took. Fire is held from the start and let loose inside FireUntil, which
 * FireVolleys, EmptyMagazine and Reload go through, so a trial places its targets and listeners
 * before calling them. Gazes and FlyInARing hold the checks that more than one trial shares.
 */
using Ruckzam.Content.Levels.Talents;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hazards;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Statuses.Burn;
using Ruckzam.Game.Combat.Statuses.Curse;
using Ruckzam.Game.Combat.Statuses.Freeze;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels.TalentCards;

// Firepower, rapid fire, multishot, ammo and sight.
internal sealed partial class CardTrial
{
    public void Spread()
    {
        Kill(Dummy());
        FlyInARing(Says[0], Damage(Says[1]));
    }

    public void Stationary()
    {
        var rounds = 0;
        Dummy();
        Weapon.ProjectileShotEvent += (left, _) => rounds += Weapon.currentAmmoCount - left;
        FireVolleys(200);
        // With 200 volleys, half the rounds spent is a percentage. If 150 rounds were spent, 75
        // percent of the volleys cost one and 25 percent were free.
        Assert.InRange(100 - rounds / 2f, Says[0] - 10, Says[0] + 10);
    }

    public void BackShot()
    {
        // The nearer dummy draws the aim, which puts the other at the hero's back.
        Dummy(0, -4);
        var behind = Dummy(0, 6);
        FireVolleys(2);
        game.Wait(0.5f);
        Took(behind, Damage(Says[0]), Damage(Says[0]));
    }

    public void MagazineDestroyer()
    {
        Dummy();
        EmptyMagazine();
        FlyInARing(Says[0], Damage(Says[1]));
    }

    public void OrbitLaser()
    {
        var (inReach, beyond) = (Dummy(0, 3.4f), Dummy());
        // Waits for one full turn: a rotationSpeed of 2 would mean 90 degrees a second and so 4
        // seconds. One hit above Says[0] is accepted, for a laser that passes at both the start
        // and the end.
        game.Wait(360 / (45 * Stage.FindAll<DeathSawController>()[0].rotationSpeed));
        Assert.InRange(HitsOf(inReach, Damage(Says[1])), Says[0], Says[0] + 1);
        Took(beyond);
    }

    /// <summary>
    /// Adds first, then multiplies and rounds down: with 2 bullets and a card that says 1 and 1.5,
    /// 4.5 becomes 4, a change of 2.
    /// </summary>
    public void CrossFire() => Changed(("bullet", MathF.Floor((lastStats["bullet"] + Says[0]) * Says[1]) - lastStats["bullet"]));

    public void Reloaded()
    {
        Dummy();
        Reload();
        Changed(("% damage", Says[0]));

        // A second reload during the bonus only refills its time.
        Weapon.RefillAmmo(1 - Weapon.currentAmmoCount);
        Reload();
        // Buffed begins by adding the bonus, which is already counted here, so it is taken out
        // first to keep the expected sum unchanged.
        lastStats["% damage"] -= Says[0];
        Buffed(Says[1], ("% damage", Says[0]));
    }

    public void MagazineReloader()
    {
        Kill(Dummy());
        Kill(Dummy());
        Changed(("% reload time", 2 * Says[0]));
        Dummy();
        Reload();
        Changed(("% reload time", -2 * Says[0]));
        Reload();
        Changed();
    }

    public void TaintedGaze()
    {
        var beyond = Dummy(HeroStats.attackRange.GetCachedValue() + 0.1f, 0);
        Gazes(Says[0], Says[1]);
        Took(beyond);
    }

    public void Evileye() => Gazes(TopSays[0] * (1 - Says[0] / 100), TopSays[1]);

    public void StareDown() => Gazes(TopSays[0], TopSays[1] * (1 + Says[0] / 100));

    public void ThirdEye()
    {
        var (victim, bystander) = (Dummy(), Dummy(7, 0));
        BurstManager.instance.GiveBurnStatus(victim);
        FrostManager.instance.GiveFrostStatus(victim);
        MalfunctionManager.instance.GiveCurseStatus(victim, 1, 1);
        Assert.Equal(3, HitsOf(bystander, Damage(TopSays[1])));
        Changed();
    }

    private void Gazes(float every, float percent)
    {
        Repeats(Dummy(), every, Damage(percent));
        Changed();
    }

    private void Repeats(AIUnitController enemy, float every, float damage)
    {
        // Measures from the first hit to the second, because the trial may start anywhere within
        // an interval.
        game.WaitUntil(() => HitsOf(enemy, damage) == 1);
        var start = Time.Now;
        game.WaitUntil(() => HitsOf(enemy, damage) == 2);
        Assert.Equal(every, Time.Now - start, 0.05);
    }

    private static void FlyInARing(float count, float damage)
    {
        var ring = Stage.FindAll<CharacterProjectileController>().FindAll(shot => shot.Node.Name == TalentPools.Bullet.name);
        Assert.Equal(count, ring.Count);
        Assert.All(ring, shot => Near(damage, shot.stats.damage));
        Near(1, Vector3.Dot(ring[0].moveDir, HeroNode.Forward));
        // Neighbours are one share of a full turn apart: for 8 bullets 45 degrees, a dot product
        // of about 0.71. The ring needs at least two bullets for this.
        Near(MathF.Cos(MathF.Tau / count), Vector3.Dot(ring[0].moveDir, ring[1].moveDir));
    }
}
