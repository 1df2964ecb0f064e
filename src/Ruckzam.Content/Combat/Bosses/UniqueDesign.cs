/*
 * Turns one description of a unique enemy into two templates, elite and boss, each made when first
 * asked for and then kept. Template passes the size, rank and rewards to an EnemyDesign, which
 * builds the tree common to enemies and, as its last step, calls back into Fit. Fit adds the
 * attack and then what only that rank has: a bar for an elite; an entrance camera, foot puffs and
 * loot for a boss.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Effects;
using Ruckzam.Content.Levels.Pickups;
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Bosses;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.Cameras;
using static Ruckzam.Game.Core.Audio.AudioManager;

namespace Ruckzam.Content.Combat.Bosses;

/// <summary>A named enemy with an attack of its own. A schedule may bring it as an elite or, larger and fiercer, as a boss.</summary>
public sealed class UniqueDesign(string name, Model model, AnimatorState[] states)
{
    /// <summary>Below the level's camera, with which it swaps for the entrance.</summary>
    const int CAMERA_PRIORITY = 0;

    public string Name => name;
    public Model Model => model;
    public required Color Color { get; init; }
    public required float Speed { get; init; }
    public required SoundTag Roar { get; init; }
    public required Func<UniqueBody, Component> Attack { get; init; }

    public Template<AIUnitController> Elite => field ??= Template(isBoss: false);

    public Template<AIUnitController> Boss => field ??= Template(isBoss: true);

    /// <summary>
    /// The sort is stable, so only the starting state moves to the front and the others keep their
    /// order. The radius, 1.2 or 1.2 * 1.6 = 1.92, must equal UniqueBody.Radius, from which attacks
    /// derive their marks and rays.
    /// </summary>
    Template<AIUnitController> Template(bool isBoss)
    {
        var size = isBoss ? UniqueBody.BOSS_SIZE : 1;

        // A boss stands until its entrance is over.
        AnimatorState[] ordered = [.. states.OrderByDescending(state => state.Name == (isBoss ? "idle" : "Walk"))];
        return new EnemyDesign
        {
            Name = name, Color = Color, Speed = Speed, Gait = Gait.Pathfinding, Radius = UniqueBody.ELITE_RADIUS * size,
            Figure = () => model.Rig(ordered).Scaled(size).Add(new AIAnimEventHandler()),
            Rank = isBoss ? AIType.Boss : AIType.Elite, Gem = isBoss ? XpType.Yellow : XpType.Red, Xp = isBoss ? 60 : 25,
            Behaviour = root => Fit(new UniqueBody(root, isBoss)),
        }.Template<AIUnitController>();
    }

    /// <summary>
    /// Needs the finished root, since an attack may look up its unit, animator or bones.
    /// </summary>
    void Fit(UniqueBody body)
    {
        body.Root.Add(Attack(body));
        if (!body.IsBoss)
        {
            // An elite is not scaled, so the mesh's own height can be used as it is.
            body.Root.Add(new UniqueAIIdentifier { Name = name }, BossScreens.EliteBar(name).At(0, model.Mesh.Max.Y + 1.6f, 0));
            return;
        }

        // The camera is created before the holder that refers to it, so these arguments must keep
        // their order. It stands 17 units in front of the boss and is turned round to face it.
        body.Root.Add(
            new BossEventListener { Name = name, soundTag = Roar, leftFootPuff = Puff(body, -1), rightFootPuff = Puff(body, 1) },
            new Node("Boss camera", new VirtualCamera { Priority = CAMERA_PRIORITY }.As(out var camera))
                .At(0, 10.5f, 17).Turned(27, 180, 0),
            new AICameraHolder { virtualCamera = camera },
            BossLoot.Dropper());
    }

    /// <summary>
    /// The side is -1 or 1; for a boss the puffs sit 1.92 * 0.6 = 1.15 units either side of the
    /// middle.
    /// </summary>
    static ParticleEmitter Puff(UniqueBody body, int side) =>
        body.Carry(CombatEffects.Dust.Waiting().Node.At(side * body.Radius * 0.6f, 0, 0)).Get<ParticleEmitter>();
}
