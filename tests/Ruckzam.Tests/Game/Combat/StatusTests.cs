/*
 * Checks the statuses that the managers put on enemies: how they stack, repeat, spread and end. A
 * Battlefield supplies pooled enemies and bullets, and a status is given directly or carried by a
 * bullet. Much of this guards reuse: a unit or bullet that goes back to its pool must not bring a
 * status into its next life.
 */
using Ruckzam.Content.Combat.Statuses;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Combat.Statuses;
using Ruckzam.Game.Combat.Statuses.Burn;
using Ruckzam.Game.Combat.Statuses.Curse;
using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Combat.Statuses.Lightning;
using Ruckzam.Game.Combat.Statuses.Spreading;

namespace Ruckzam.Tests.Game.Combat;

public class StatusTests
{
    [Fact]
    public void Burns_stack_a_second_curse_is_refused_and_a_reused_enemy_is_clean() => Fresh.Run(game =>
    {
        var field = new Battlefield(game);
        var enemy = field.Spawn(0, 9, health: 10_000);
        List<float> ticks = [];
        // Damage is noted as a share of the hero's, so the expected ticks do not depend on his
        // strength.
        enemy.DamageTakenEvent += (_, damage, _) => ticks.Add(MathF.Round(damage / Battlefield.HERO_DAMAGE, 2));
        for (var i = 0; i < 3; i++) BurstManager.instance.GiveBurnStatus(enemy);
        MalfunctionManager.instance.GiveCurseStatus(enemy, damageMultiplier: 2, curseCooldown: 0.7f);
        MalfunctionManager.instance.GiveCurseStatus(enemy, damageMultiplier: 9, curseCooldown: 0.1f);
        game.Wait(1.2f);
        // Three burns join in one tick of 0.6, and the first curse strikes once, at 0.7 s, between
        // two such ticks. Had the second curse been taken, hits of 9 would show.
        Assert.Equal([0.6f, 2, 0.6f], ticks);

        FrostManager.instance.GiveFrostStatus(enemy);
        field.Kill(enemy);
        // The pool must hand back the very same unit, or the checks below would prove nothing
        // about reuse.
        Assert.Same(enemy, field.Spawn(0, 9, speed: 1));
        game.Wait(1);
        // Inactive nodes are searched too, since a status that is only switched off would still
        // come along.
        Assert.Null(enemy.Node.FindInChildren<EnemyStatus>(includeInactive: true));
        Assert.Equal((100, false), (enemy.currentHealth, enemy.IsMovementStopped()));
    });

    [Fact]
    public void A_freeze_starts_over_when_repeated_and_does_not_take_an_unstoppable_enemy() => Fresh.Run(game =>
    {
        var enemy = new Battlefield(game).Spawn(0, 9, speed: 1);
        FrostManager.instance.GiveFrostStatus(enemy);
        game.Wait(1);
        FrostManager.instance.GiveFrostStatus(enemy);
        // This ends 0.9 s after the first freeze would have run out, so only a restarted one can
        // still hold the enemy.
        game.Wait(StatusTemplates.FREEZE_SECONDS - 0.1f);
        Assert.True(enemy.IsMovementStopped() && FrostStatusHandler.IsTargetFrozen(enemy));
        game.Wait(0.2f);
        Assert.False(enemy.IsMovementStopped());

        enemy.SetBlockMovementStatusUpdate(true);
        FrostManager.instance.GiveFrostStatus(enemy);
        Assert.False(enemy.IsMovementStopped() || FrostStatusHandler.IsTargetFrozen(enemy));
    });

    [Fact]
    public void A_carrier_acts_on_the_first_hit_of_one_flight_only() => Fresh.Run(game =>
    {
        var field = new Battlefield(game);
        AIUnitController[] enemies = [field.Spawn(0, 5), field.Spawn(0, 8)];
        // This shot flies away from both enemies and returns to the pool with its frost unspent;
        // the next, without frost, must not inherit it.
        Fire(-Vector3.Forward, withFrost: true);
        Fire(Vector3.Forward, withFrost: false);
        Assert.DoesNotContain(enemies, FrostStatusHandler.IsTargetFrozen);
        Fire(Vector3.Forward, withFrost: true);
        // Two forward flights at 1 damage pierced both enemies, hence 98 for each, but the frost
        // took only the first in line.
        Assert.Equal([(98f, true), (98f, false)], enemies.Select(e => (e.currentHealth, FrostStatusHandler.IsTargetFrozen(e))));

        void Fire(Vector3 direction, bool withFrost)
        {
            var bullet = field.Bullet.Request<CharacterProjectileController>()!;
            bullet.Initialize(new ProjectileStats(damage: 1, speed: 40, size: 1, penetration: 5), direction, Vector3.Up, null);
            if (withFrost) FrostManager.instance.AddFrostStatusCarrier(bullet, new FreezeChance(new(100), new(0), new(0)));
            // Waiting for the bullet to return lets the next call draw the same one again.
            game.WaitUntil(() => bullet.insidePool);
        }
    });

    [Fact]
    public void Lightning_that_chains_from_a_kill_passes_over_the_dead() => Fresh.Run(game =>
    {
        var field = new Battlefield(game);
        AIUnitController[] enemies = [field.Spawn(0, 9, health: 1), field.Spawn(2, 9, health: 1), field.Spawn(4, 9, health: 1)];
        var kills = 0;
        ShortCircuitManager.instance.AiKilledByLightningEvent += () => kills++;
        // Each death strikes on from the spot of the dead unit, so the one nearest to that spot is
        // the dead unit itself.
        GeneralAIListHolder.instance.AnEnemyDiedEvent += dead =>
            ShortCircuitHelper.TryStrikeLightningMultiple(dead.Node.Position, 1, 1, 3);
        Assert.True(ShortCircuitHelper.TryStrikeLightningMultiple(Vector3.Zero, 5, 1, 20));
        // A strike on a unit already dead must add no kill, so both counts stay at 3.
        ShortCircuitManager.instance.StrikeLightning(enemies[0], 1);
        Assert.Equal((3, 3), (kills, GeneralAIListHolder.instance.GetTotalKilledEnemy()));
    });

    [Fact]
    public void A_marked_enemy_passes_its_statuses_to_one_close_neighbour_a_second() => Fresh.Run(game =>
    {
        var field = new Battlefield(game);
        var source = field.Spawn(0, 9, health: 10_000);
        // The neighbours stand 1.5, 1.9 and 2 units from the source, and their high health keeps
        // the damage from ending the test early.
        AIUnitController[] others = [field.Spawn(1.5f, 9, 10_000), field.Spawn(-1.9f, 9, 10_000), field.Spawn(0, 11, 10_000)];
        source.Node.Attach(new StatusEffectSpreadHandler()).Initilize(source);
        BurstManager.instance.GiveBurnStatus(source);
        MalfunctionManager.instance.GiveCurseStatus(source, damageMultiplier: 0.1f, curseCooldown: 3);
        game.Wait(1);
        var caught = Assert.Single(others, BurstDamageDealer.IsTargetBurning);
        // The copy keeps the source's own cooldown of 3.
        Assert.Equal(3, caught.Node.GetInChildren<MalfunctionDamageDealer>().curseCooldown);

        game.Wait(10);
        // After 11 s the two nearer ones burn, while the one at 2 units is out of reach however
        // long it lasts.
        Assert.Equal([true, true, false], others.Select(BurstDamageDealer.IsTargetBurning));
        field.Kill(source);
        // The spreader must leave with its unit, or a reused enemy would go on infecting others.
        Assert.Null(source.Node.Find<StatusEffectSpreadHandler>());
    });
}
