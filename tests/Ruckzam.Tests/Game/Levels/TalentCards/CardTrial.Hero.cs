/*
 * Plays one talent card at a time and holds the hero's stats, shield, kills and gems to the
 * numbers in the card's text. CardTrial.Run takes the card, derives a method name from the
 * talent's type and calls that method by reflection, so a trial must stay public, without
 * parameters and named to match. Says reads the card itself and TopSays the top card of its tree.
 * Changed and Buffed compare with the stats left by the previous look, so the order of calls
 * inside a trial matters.
 */
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Statuses.Burn;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Spawning;
using Ruckzam.Game.Levels.Talents;
using Ruckzam.Game.Levels.Talents.Movement;
using Ruckzam.Game.Levels.Talents.Shield;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels.TalentCards;

// Health, shield, movement, collecting and giant slaying.
internal sealed partial class CardTrial
{
    private static bool IsShielded => CharacterTalentManager.instance.FindTalent<ShieldOfRighteousnessTalent>()!.IsShieldActive();

    public void BrokenHeart()
    {
        Hurt();
        Buffed(Says[0], ("% damage", Says[1]), ("% time between shots", Says[2]));
    }

    public void Vitamin()
    {
        // Looks 1 second before Says[1] is up and again 0.1 seconds after it, so the extra heart
        // must come between the two.
        game.Wait(Says[1] - 1);
        Changed();
        game.Wait(1.1f);
        Changed(("max heart", Says[0]));
    }

    public void ShieldOfRighteousness()
    {
        var health = HeroUnit.currentHealth;
        // The first hit breaks the shield, the one 0.9 seconds later still costs nothing, and the
        // one at 1.1 seconds costs a heart. Those 1.1 seconds are taken off the wait below, since
        // the shield's return is counted from the first hit.
        Hurt();
        game.Wait(0.9f);
        Hurt();
        Assert.Equal(health, HeroUnit.currentHealth);
        game.Wait(0.2f);
        Hurt();
        Assert.Equal(health - 1, HeroUnit.currentHealth);
        ShieldReturnsIn(Says[0] - 1.1f);
    }

    public void DivineBulwark()
    {
        Hurt();
        ShieldReturnsIn(TopSays[0] * (1 - Says[0] / 100));
    }

    public void Sanctify()
    {
        Changed(("% move speed", Says[0]), ("% reload time", Says[1]));
        Hurt();
        Changed(("% move speed", -Says[0]), ("% reload time", -Says[1]));
        ShieldReturnsIn(TopSays[0]);
        Changed(("% move speed", Says[0]), ("% reload time", Says[1]));
    }

    public void Crusader() => Strikes(2 * Says[0], Says[2], () =>
    {
        game.Wait(2 * Says[1]);
        Hurt();
        game.Wait(2 * Says[1]);
    });

    public void HymnOfHope()
    {
        var (early, late) = (Dummy(health: 1), Dummy(7, 0, health: 1));
        // This strike falls while the shield is still up and must not count. If it did, the shield
        // would be back after TopSays[0] - 2 * Says[0].
        Lightning.StrikeLightning(early, 1);
        Hurt();
        Lightning.StrikeLightning(late, 1);
        ShieldReturnsIn(TopSays[0] - Says[0]);
    }

    public void Speedy() => GrowsUnhurt("% damage", "% move speed");

    public void Ninja() => GrowsUnhurt("pierce", "% time between shots");

    public void CircuitCircus()
    {
        var enemy = Dummy();
        game.Wait(4.5f * Says[0]);
        Assert.Equal(4, enemy.Node.GetInChildren<BurstDamageDealer>().burstDamageStack);
        Changed();
    }

    public void StepYouTake()
    {
        var enemy = Dummy(7, 0);
        for (var (walked, side) = (0f, 1); Count<StormController>() == 0; (walked, side) = (walked + 2, -side))
        {
            // The hero steps to and fro by 2, so he covers distance without leaving the spot. With
            // Says[0] at 10, a round that begins with 14 walked and no storm fails, which also
            // ends the loop.
            Assert.InRange(walked, 0, Says[0] + 2);
            HeroNode.Position += Vector3.Forward * (2 * side);
            game.Step();
        }
        game.Wait(4);
        Took(enemy, Damage(Says[1]));
        Assert.Equal(0, Count<StormController>());
        Changed();
    }

    public void RunRobotRun()
    {
        DropGem(0);
        game.WaitUntil(() => Count<CollectibleXPController>() == 0);
        Buffed(Says[1], ("% move speed", Says[0]));
    }

    public void BeggarsChoice()
    {
        RefillsByChance(Says[0], Says[1], () => CharacterManager.instance.characterInteraction.TriggerXPCollectedEvent(null!));
        Changed();
    }

    public void SugarRush()
    {
        Weapon.RefillAmmo(1);
        Buffed(Says[1], ("% time between shots", Says[0]));
        Dummy(0, 8);
        Reload();
        Buffed(Says[1], ("% time between shots", Says[0]));
    }

    public void HeroicRush()
    {
        Elite();
        Buffed(Says[1], ("% reload time", Says[0]));
    }

    public void AdrenalineRush()
    {
        Kill(Dummy());
        Kill(Elite());
        Changed(("% damage", Says[0]));
    }

    public void SuddenDeath()
    {
        var (elite, spawner) = (Elite(health: 100), EnemySpawnManager.instance);
        spawner.SpawnPoolableAI(new MobData { mobRecipeIndex = 0, health = 100 }, 12, 40);
        var regular = Watched(Horde.GetActiveEnemies()[^1]);
        foreach (var (enemy, limit) in new[] { (regular, Says[0]), (elite, Says[1]) })
        {
            // Out of 100 health, a percentage is also a number of points. With a limit of 10, 89
            // damage leaves 11 and the enemy lives; 1 more leaves 10 and it dies.
            enemy.TakeDamage(100 - limit - 1);
            Assert.False(enemy.isDead);
            enemy.TakeDamage(1);
            Assert.True(enemy.isDead);
        }
        Assert.Equal((2, 2), (Horde.GetTotalKilledEnemy(), Count<CollectibleXPController>()));
    }

    private void ShieldReturnsIn(float seconds)
    {
        game.Wait(seconds - 0.1f);
        Assert.False(IsShielded);
        game.Wait(0.2f);
        Assert.True(IsShielded);
    }

    private void GrowsUnhurt(string first, string second)
    {
        var (every, most) = (Says[0], Says[3]);
        game.Wait(every * 1.5f);
        Changed((first, Says[1]), (second, Says[2]));
        // With most at 5, 7.5 intervals have passed after this wait, yet the bonus may have grown
        // just 5 times: once before the first look and 4 times since. The hit then takes back all
        // 5 at once.
        game.Wait(every * (most + 1));
        Changed((first, Says[1] * (most - 1)), (second, Says[2] * (most - 1)));
        Hurt();
        Changed((first, -Says[1] * most), (second, -Says[2] * most));
    }
}
