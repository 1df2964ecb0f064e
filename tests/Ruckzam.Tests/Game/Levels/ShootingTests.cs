/*
 * Checks the hero's shooting: the fan of a volley, each weapon's range, reloading, and how many
 * enemies a bullet hurts. Apart from the fan, which is plain arithmetic, each test opens a level
 * with its schedule held and places its own targets, so each hit can be accounted for. Weapon
 * events record the order of shots and reloads, and a drop in the dummies' health counts the hits.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Levels.Launch;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels;

/// <summary>
/// In the fan cases, an odd volley has one shot straight ahead and an even one a pair around the
/// middle. The step is the given angle but at most a full circle shared by the count: 5 shots at
/// 100 get 360 / 5 = 72. The middle pair stands half a step out but at most 8.5 degrees: 4 shots at
/// 10 begin at 5, while 6 at 100 begin at 8.5 and go on by 60.
/// </summary>
public class ShootingTests
{
    // The fan is written into one buffer that the game shares, so its cases take turns.
    [Theory(DisableParallelization = true)]
    [InlineData(2, 30, new[] { 8.5f, -8.5f })]
    [InlineData(4, 10, new[] { 5f, -5, 15, -15 })]
    [InlineData(3, 7, new[] { 0f, -7, 7 })]
    [InlineData(5, 100, new[] { 0f, -72, 72, -144, 144 })]
    [InlineData(6, 100, new[] { 8.5f, -8.5f, 68.5f, -68.5f, 128.5f, -128.5f })]
    public void A_volley_fans_out_from_the_middle(int count, float angle, float[] yaws) => Assert.Equal(yaws,
        BulletSpreadHelper.CalculateDirections(count, angle).ToArray()
            .Select(way => MathF.Round(MathF.Atan2(way.X, way.Z) * Maths.RAD_TO_DEG, 1)));

    [Theory]
    [InlineData(WeaponName.AK47, CharacterType.Male, "Bullet")]
    [InlineData(WeaponName.Shotgun, CharacterType.Female, "Bullet")]
    [InlineData(WeaponName.HMG, CharacterType.Male, "Bullet")]
    [InlineData(WeaponName.AWP, CharacterType.Female, "Bullet")]
    [InlineData(WeaponName.RPG, CharacterType.Female, "Rocket")]
    public void Every_weapon_kills_from_arms_length_to_the_rim_of_its_range_and_no_further(
        WeaponName weapon, CharacterType hero, string shot) => Fresh.Run(game =>
    {
        game.OpenLevel(new GameplayData { equippedWeapon = weapon, character = hero }, holdSchedule: true);
        game.ProtectHero();
        Assert.Equal(shot, Weapon.characterProjectile.name);
        // The weapon models lie under their parent in the order of the enum, so the sibling index
        // shows which one is in use.
        Assert.Equal((int)weapon, HeroNode.GetInChildren<CharacterWeaponController>().Node.SiblingIndex);

        // Distances from 1.1 to 8.3, with (4, 4) at about 5.7, in changing directions so that the
        // hero must turn. The last enemy, at 8.7, must survive, so the range ends between 8.3 and
        // 8.7.
        foreach (var (x, z) in new (float, float)[] { (1.1f, 0), (0, -1.7f), (-2.2f, 0), (4, 4), (0, 8.3f) })
        {
            var enemy = game.PlaceDummy(x, z, health: 10);
            game.WaitUntil(() => enemy.isDead, 3, $"the enemy at {x}, {z} to die");
            game.Wait(2);
        }
        var beyond = game.PlaceDummy(-8.7f, 0, health: 10);
        game.Wait(2);
        Assert.False(beyond.isDead);
    });

    [Fact]
    public void An_empty_magazine_is_reloaded_and_a_top_up_gives_way_to_a_target() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        var events = new List<string>();
        Weapon.RanOutOfAmmoEvent += () => events.Add("empty");
        Weapon.ReloadStartedEvent += (_, _, left) => events.Add($"reload at {left}");
        Weapon.ReloadCancelledEvent += () => events.Add("cancel");
        Weapon.ReloadFinishedEvent += _ => events.Add("full");

        // A bullet takes 14, so 20 health lasts two shots and 18 of 20 rounds are left. With no
        // target remaining, the hero begins to top up.
        game.PlaceDummy(5, 0, health: 20);
        game.WaitUntil(() => events.Count > 0, 2);
        game.Expect("18/20");
        // The new target cancels the top-up and outlives the magazine, which forces the reload
        // from empty.
        game.PlaceDummy(-5, 0);
        game.WaitUntil(() => events.Contains("full"), 8);
        Assert.Equal(["reload at 18", "cancel", "empty", "reload at 0", "full"], events);
    });

    [Fact]
    public void Two_volleys_waiting_on_the_last_round_leave_none_rather_than_minus_one() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        // Twenty rounds less 19 leave a magazine of one, and SetAmmoCount brings the loaded rounds
        // into line with it.
        HeroStats.maxAmmoCount.ModifyConstant(-19);
        Weapon.SetAmmoCount();
        var left = new List<int>();
        Weapon.ProjectileShotEvent += (remaining, _) => left.Add(remaining);

        // While he cannot turn, volleys queue up.
        var facing = HeroNode.Get<CharacterMovement>();
        facing.Enabled = false;
        game.PlaceDummy(5, 0);
        game.Wait(0.4f);
        facing.Enabled = true;
        game.Step(3);
        // Both waiting volleys are fired, and both report 0: the second finds no round left and
        // must not count down to -1.
        Assert.Equal([0, 0], left);
        game.Expect("0/1");
    });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void A_bullet_hits_one_enemy_more_than_it_may_pierce(int penetration, int hits) => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        HeroStats.penetration.ModifyConstant(penetration);
        // No knockback, so a hit enemy stays in the bullet's line.
        HeroStats.knockbackChance.ModifyConstant(-100);
        // Fire is held from the first shot on, so one bullet causes all the damage.
        Weapon.ProjectileShotEvent += (_, _) => game.HoldFire();
        // Targets at 4, 6, 8 and 10, in the order the bullet meets them.
        var line = Enumerable.Range(2, 4).Select(place => game.PlaceDummy(2 * place, 0, health: 100)).ToList();
        game.Wait(1);
        // A hit leaves 100 - 14 = 86. With a penetration of 2, the first three enemies stand at 86
        // and the fourth at 100.
        Assert.Equal(Enumerable.Range(0, 4).Select(place => place < hits ? 86f : 100), line.Select(enemy => enemy.currentHealth));
    });

    [Fact]
    public void A_bullet_that_meets_two_enemies_in_one_step_hurts_one_and_a_bounce_hurts_at_most_one_more() => Fresh.Run(game =>
    {
        game.OpenLevel(holdSchedule: true);
        // The hero's own gun stays silent, so only the bullets made in Hits do damage.
        game.HoldFire();
        HeroStats.knockbackChance.ModifyConstant(-100);
        AIUnitController[] pair = [game.PlaceDummy(5, 0), game.PlaceDummy(7, 0)];
        game.Step(4);
        int Hits(float speed, int bounces)
        {
            // Each bullet does 1 damage, so the health lost by the pair is the number of hits.
            var before = pair.Sum(enemy => enemy.currentHealth);
            Weapon.characterProjectile.Request<CharacterProjectileController>()!
                .Initialize(new(damage: 1, speed, size: 1, bounces), Vector3.Right, HeroNode.Position + Vector3.Up, HeroNode);
            game.Wait(1.5f);
            return (int)(before - pair.Sum(enemy => enemy.currentHealth));
        }

        // Fast enough for one step to sweep over both enemies, which stand only two apart; still,
        // without pierce or bounce, only one is hurt.
        Assert.Equal(1, Hits(speed: 240, bounces: 0));

        // Off to the side, the second can only be reached by a bounce, which may also pick the first again.
        pair[1].Node.Position = pair[0].Node.Position + Vector3.Forward * 4;
        // Each shot hurts one or two, and twelve shots make it likely that both results turn up. A
        // 0 or a 3 among them would fail the test.
        Assert.Equal([1, 2], Enumerable.Range(0, 12).Select(_ => Hits(speed: 28, bounces: 1)).Distinct().Order());
    });
}
