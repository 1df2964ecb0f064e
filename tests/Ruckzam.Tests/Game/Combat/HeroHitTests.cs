/*
 * Runs the hero in an opened level, to check when enemies and damage can reach him. The schedule
 * is held, so that only the enemies placed here meet him, and game time is then stepped to just
 * before and just after each limit.
 */
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Combat.Statuses;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Tests.Game.Levels;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Combat;

public sealed class HeroHitTests
{
    [Fact]
    public void A_frozen_enemy_is_harmless_to_touch_until_it_thaws() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        game.HoldFire();
        var full = HeroUnit.currentHealth;
        FrostManager.instance.GiveFrostStatus(game.PlaceEnemy(RegularEnemies.Slime, 0.8f, 0));

        game.Wait(StatusTemplates.FREEZE_SECONDS - 0.1f);
        Assert.Equal(full, HeroUnit.currentHealth);
        // The slime has touched him all along, so the one lost point can come only after the thaw.
        game.Wait(0.5f);
        Assert.Equal(full - 1, HeroUnit.currentHealth);
    });

    [Fact]
    public void After_a_revive_he_gathers_again_in_one_second_and_can_be_hurt_in_two() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        var elite = game.PlaceEnemy(Uniques.Glare.Elite, 0, 10, speed: 0);
        game.Step(4);
        HeroUnit.SetCurrentHealth(1);
        CharacterManager.instance.characterInteraction.ReceiveDamage();
        Assert.False(GameManager.instance.isLevelActive);

        CharacterManager.instance.ReviveCharacter();
        Assert.Equal(elite.maxHealth, elite.currentHealth);
        // The waits add up to 0.9, 1.9 and 2.1 s after the revive: gathering opens between the
        // first two, and damage between the last two.
        foreach (var (seconds, expected) in new[] { (0.9f, (true, true)), (1, (false, true)), (0.2f, (false, false)) })
        {
            game.Wait(seconds);
            Assert.Equal(expected, (HeroUnit.blockCollectingXp, HeroUnit.blockTakeDamage));
        }

        // Nothing here strikes the dummy by hand, so its death shows that the fight goes on after
        // the revive.
        var slime = game.PlaceDummy(3, 0, health: 1);
        game.WaitUntil(() => slime.isDead, 2);
    });
}
