using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Loot;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Bots;

/// <param name="Reach">The distance between its middle and the hero's at which it hurts.</param>
/// <param name="Speed">At which it is expected to give chase.</param>
internal readonly record struct Foe(Vector2 Position, Vector2 Velocity, float Speed, float Reach, float Distance, bool IsUnique);

/// <summary>What a player sees around the hero, on the ground plane. Speeds are judged by eye, from one look to the next.</summary>
internal sealed class Surroundings
{
    /// <summary>Farther things don't matter yet. Gems are remembered when they have left the picture; enemies are not.</summary>
    private const float ENEMY_SIGHT = 16, PRIZE_SIGHT = 24;

    /// <summary>A mark or a shot takes this many looks to sink in.</summary>
    private const int LOOKS_TO_NOTICE = 2;

    /// <summary>An enemy that stands, or has only just been seen, is taken to set off at this speed.</summary>
    private const float LEAST_SPEED = 1.5f;

    /// <summary>Anything faster has jumped.</summary>
    private const float GREATEST_SPEED = 40;

    /// <summary>What a boss's or an elite's gem, or a piece of loot, is worth in experience.</summary>
    private const float TREASURE = 60;

    private static readonly LayerMask walls = new(Layers.Obstacles.Bits | LayerMask.Of(Layers.CAGE).Bits);

    private readonly Queue<List<Danger>> sinkingIn = new();
    private Dictionary<AIUnitController, Vector2> seen = [], seenBefore = [];
    private float lastLook;

    public Vector2 Hero { get; private set; }

    public float HeroSpeed { get; private set; }

    public float AttackRange { get; private set; }

    public float PickUpRange { get; private set; }

    /// <summary>Nearest first.</summary>
    public List<Foe> Foes { get; } = [];

    public List<(Vector2 Position, float Value)> Prizes { get; } = [];

    public List<Danger> Dangers { get; private set; } = [];

    /// <summary>How far it is to a wall, a prop or the cage, up to a limit.</summary>
    public static float FreeWay(Vector2 from, Vector2 direction, float limit) =>
        PhysicsQuery.Ray(new Vector3(from.X, 0.5f, from.Y), new Vector3(direction.X, 0, direction.Y), limit, walls)?.Distance ?? limit;

    public void Observe()
    {
        var stats = CharacterDataManager.instance;
        Hero = CharacterManager.instance.Node.Position.XZ;
        HeroSpeed = stats.movementSpeed.GetCachedValue();
        AttackRange = stats.attackRange.GetCachedValue();
        PickUpRange = stats.pickUpRange.GetCachedValue();
        sinkingIn.Enqueue(Danger.All());
        if (sinkingIn.Count > LOOKS_TO_NOTICE) Dangers = sinkingIn.Dequeue();
        ObserveFoes();
        ObservePrizes();
    }

    private void ObserveFoes()
    {
        var elapsed = Time.Now - lastLook;
        (lastLook, seen, seenBefore) = (Time.Now, seenBefore, seen);
        seen.Clear();
        Foes.Clear();
        foreach (var enemy in GeneralAIListHolder.instance.GetActiveEnemies())
        {
            var position = enemy.Node.Position.XZ;
            var distance = Vector2.Distance(position, Hero);
            var isUnique = enemy.aiType != AIType.Base;
            if (distance > (isUnique ? PRIZE_SIGHT : ENEMY_SIGHT) || !IsInPicture(enemy.Node.Position)) continue;
            seen[enemy] = position;
            var velocity = elapsed > 0 && seenBefore.TryGetValue(enemy, out var before) ? (position - before) / elapsed : Vector2.Zero;
            if (velocity.Length() > GREATEST_SPEED) velocity = Vector2.Zero;
            var speed = MathF.Max(velocity.Length(), LEAST_SPEED);
            Foes.Add(new Foe(position, velocity, speed, Radius(enemy) + Danger.HERO_RADIUS, distance, isUnique));
        }

        Foes.Sort((a, b) => a.Distance.CompareTo(b.Distance));
    }

    private void ObservePrizes()
    {
        Prizes.Clear();
        foreach (var gem in CollectibleHolder.instance.ActiveGems)
            Notice(gem.Node, gem.ownerAIType == AIType.Base ? gem.XpValue : TREASURE);
        foreach (var root in Stage.Roots)
        {
            if (root.Find<DroppedItemController>() is not null) Notice(root, TREASURE);
        }
    }

    private void Notice(Node prize, float value)
    {
        if (Vector2.Distance(prize.Position.XZ, Hero) < PRIZE_SIGHT) Prizes.Add((prize.Position.XZ, value));
    }

    private static bool IsInPicture(Vector3 position) =>
        Camera.Main!.WorldToScreen(position).XY is var point && point == Vector2.Clamp(point, Vector2.Zero, Display.Size);

    private static float Radius(AIUnitController enemy) =>
        enemy.Node.FindInChildren<CapsuleCollider>() is { } body ? body.Radius * enemy.Node.LocalScale.X : 1;
}
