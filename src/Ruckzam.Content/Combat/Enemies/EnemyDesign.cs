using Ruckzam.Content.Core.Pooling;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Movers;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Content.Combat.Enemies;

public enum Gait
{
    /// <summary>Straight at the hero, halting at obstacles. Pooled enemies only; they can be knocked back.</summary>
    Straight,

    /// <summary>Around obstacles, and never knocked back. The attacks of elites and bosses expect it.</summary>
    Pathfinding,

    /// <summary>From point to point around the hero, over everything.</summary>
    Flying,
}

/// <summary>What sets one kind of enemy apart. <see cref="Build"/> adds all that enemies have in common.</summary>
public sealed record EnemyDesign
{
    /// <summary>Reaches up to the shots of the most enlarged hero.</summary>
    const float COLLIDER_HEIGHT = 12;

    /// <summary>The radius that the target mark and the status effects are drawn for.</summary>
    const float USUAL_RADIUS = 0.6f;

    public required string Name { get; init; }
    public required Func<Node> Figure { get; init; }

    /// <summary>The colour of the bits that it bursts into.</summary>
    public required Color Color { get; init; }
    public required float Radius { get; init; }

    /// <summary>In units per second.</summary>
    public required float Speed { get; init; }
    public required float Xp { get; init; }
    public XpType Gem { get; init; }
    public AIType Rank { get; init; }
    public Gait Gait { get; init; }

    /// <summary>How far above the ground the figure floats.</summary>
    public float Hover { get; init; }

    /// <summary>Adds a trick to the finished, still inert tree, given its root.</summary>
    public Action<Node>? Behaviour { get; init; }

    /// <summary>For the horde.</summary>
    public PoolRecipe Pooled(int size = 32) => PoolKit.Pooled(Name, size, () => Build(new Poolable()));

    /// <summary>For an enemy that is made for one life: an elite, a boss or a minion.</summary>
    public Template<T> Template<T>() where T : class => new(Name, () => Build(null));

    Node Build(Poolable? poolable)
    {
        var size = Radius / USUAL_RADIUS;
        var mesh = new Node("Mesh", Figure());
        var indicator = TargetMark.Build().Scaled(size);
        var anchor = new Node("Statuses").At(0, Hover, 0).Scaled(size);
        anchor.Add(new UnitDeathParticleController
        {
            deathPoolRecipe = DeathPops.Nearest(Color), deathParticlePos = anchor, scaleMultiplier = size,
        });
        var unit = new AIUnitController
        {
            mesh = mesh, indicator = indicator, frostAnchor = anchor, fireAnchor = anchor, maledictAnchor = anchor,
            aiType = Rank, xpType = Gem, xpValue = Xp,
        };

        var root = new Node(Name, unit, poolable, mesh, indicator, anchor)
            .OnLayer(Gait == Gait.Flying ? Layers.FLYING_ENEMY : Layers.ENEMY)
            .Add(
                new Body { Mass = size * size * (Rank == AIType.Base ? 1 : 10) },
                new CapsuleCollider { Radius = Radius, Height = COLLIDER_HEIGHT, Center = new(0, COLLIDER_HEIGHT / 2 - 1, 0) })
            .Add(Mover())
            .Add(new HitFlash(), new EnemyDamageCanvasController());
        Behaviour?.Invoke(root);
        return root;
    }

    Component[] Mover() => Gait switch
    {
        Gait.Pathfinding => [new NavAgent { Speed = Speed }, new AIAgentController()],
        Gait.Flying =>
        [
            new AIRigidbodyController { speed = Speed },
            new BirdEnemyMovement { minRandomDirectionRadius = 3, maxRandomDirectionRadius = 7 },
        ],
        _ =>
        [
            new AIRigidbodyController { speed = Speed },

            // So short a ray halts only a head-on walker; one that meets an obstacle at a slant slides past it.
            new AIRaycastHandler { rayDistance = Radius + 0.05f, stoppingDistance = 0.5f, obstacleLayer = Layers.Obstacles },
        ],
    };
}
