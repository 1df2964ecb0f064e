using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Levels.Spawning;
using Ruckzam.Game.Levels.Talents;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Tests.Game.Combat;
using static Ruckzam.Tests.Game.Levels.Playing;

namespace Ruckzam.Tests.Game.Levels.TalentCards;

/// <summary>
/// A quiet level in which one card, and the top card of its tree, are taken. The other parts of this class hold a method
/// for every card that does more than change stats, named after its talent, which holds the card to its text.
/// </summary>
internal sealed partial class CardTrial
{
    private readonly Driver game;
    private readonly UpgradeCardData card;
    private readonly Dictionary<AIUnitController, List<float>> hits = [];
    private readonly Dictionary<string, float> lastStats;

    private CardTrial(Driver game, UpgradeCardData card)
    {
        (this.game, this.card) = (game, card);
        game.OpenLevel(holdSchedule: true);
        game.HoldFire();
        HeroStats.knockbackChance.ModifyConstant(-100);
        if (card.ownerTree!.top != card) game.TakeCard(card.ownerTree.top);
        lastStats = CardReading.ReadStats();
    }

    /// <summary>One that stands still and has no attack.</summary>
    public static Template<AIUnitController> EliteTemplate => (Battlefield.Design(Gait.Pathfinding) with
    {
        Rank = AIType.Elite,
        Speed = 0,
        Behaviour = root => root.Add(new UniqueAIIdentifier { Name = "Elite" }),
    }).Template<AIUnitController>();

    private List<float> Says => new CardReading(card).Numbers;

    private List<float> TopSays => new CardReading(card.ownerTree!.top).Numbers;

    public static void Run(Driver game, UpgradeCardData card)
    {
        var trial = new CardTrial(game, card);
        game.TakeCard(card);
        foreach (var (stat, change) in new CardReading(card).Changes) trial.lastStats[stat] += change;
        var name = card.talentPrefab.Build().Get<BaseTalent>().GetType().Name[..^"Talent".Length];
        var method = typeof(CardTrial).GetMethod(name) ?? throw new InvalidOperationException($"{name} has no trial.");
        method.CreateDelegate<Action>(trial)();
    }

    private static float Damage(float percent) => HeroStats.damage.GetCachedValue() * percent / 100;

    private static int Count<T>() => Stage.FindAll<T>().Count;

    private static void Near(float expected, float actual) => Assert.Equal(expected, actual, 0.01f);

    private static void Kill(AIUnitController enemy) => enemy.TakeDamage(enemy.currentHealth);

    private static void Hurt() => CharacterManager.instance.characterInteraction.ReceiveDamage();

    /// <summary>Since the last look, and apart from the card's lasting changes, these stats have changed and no others.</summary>
    private void Changed(params (string Stat, float By)[] changes)
    {
        foreach (var (stat, by) in changes) lastStats[stat] += by;
        CardReading.AssertStats(lastStats, card);
    }

    /// <summary>The changes have just begun, hold for that long, and are then taken back.</summary>
    private void Buffed(float seconds, params (string Stat, float By)[] changes)
    {
        Changed(changes);
        game.Wait(seconds - 0.15f);
        Changed();
        game.Wait(0.3f);
        Changed([.. changes.Select(change => (change.Stat, -change.By))]);
    }

    /// <summary>Beyond the pickup range by default, so that its gem stays where it falls.</summary>
    private AIUnitController Dummy(float x = 0, float z = 7, float health = 10_000) => Watched(game.PlaceDummy(x, z, health));

    private AIUnitController Elite(float health = 10_000)
    {
        EnemySpawnManager.instance.uniqueDatabase = new() { name = "Elites", database = [EliteTemplate] };
        return Watched(EnemySpawnManager.instance.SpawnUniqueAI(new() { mobPrefabIndex = 0, health = health, spawnTime = 0 }, 11, 15, 0));
    }

    private AIUnitController Watched(AIUnitController enemy)
    {
        var taken = hits[enemy] = [];
        enemy.DamageTakenEvent += (_, damage, _) => taken.Add(damage);
        game.Step(3);
        return enemy;
    }

    private int HitsOf(AIUnitController enemy, float damage) => hits[enemy].Count(hit => MathF.Abs(hit - damage) < 0.01f);

    private void Took(AIUnitController enemy, params float[] damages) =>
        Assert.Equal(damages, hits[enemy], (a, b) => MathF.Abs(a - b) < 0.01f);

    private void FireUntil(Func<bool> done)
    {
        game.HoldFire(false);
        game.WaitUntil(done, seconds: 200);
        game.HoldFire();
    }

    private void FireVolleys(float count)
    {
        Weapon.ProjectileShotEvent += (_, _) => count--;
        FireUntil(() => count <= 0);
    }

    private void EmptyMagazine() => FireUntil(() => Weapon.currentAmmoCount == 0);

    private void Reload()
    {
        EmptyMagazine();
        game.WaitUntil(() => Weapon.currentAmmoCount > 0);
    }

    /// <summary>Over many tries, about that share succeeds.</summary>
    private static void HasChance(float percent, Func<bool> attempt)
    {
        var tries = (int)(40_000 / percent);
        Assert.InRange(Enumerable.Range(0, tries).Count(_ => attempt()), 340, 460);
    }

    /// <summary>Counts an event that the hero's bullets raise on a dummy.</summary>
    private void BulletsHaveChance(float percent, Action<Action<AIUnitController>> listen)
    {
        var count = 0;
        listen(_ => count++);
        FireVolleys(200);
        Assert.InRange(count / 2f, percent - 10, percent + 10);
    }

    private void RefillsByChance(float percent, float rounds, Action trigger) => HasChance(percent, () =>
    {
        Weapon.RefillAmmo(-Weapon.currentAmmoCount);
        trigger();
        Assert.Contains(Weapon.currentAmmoCount, new[] { 0, rounds });
        return Weapon.currentAmmoCount > 0;
    });
}
