/*
 * Declares the enemies with tricks, joining for each a model, its movement numbers and an action
 * from Tricks that adds the behaviour to the enemy's root. Plain serves models without animator
 * states, while Rigged gives the figure an animator and an event handler. Both return a pool
 * recipe; the splinter is a bare template, handed to the splitter's trick to spawn from.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Combat.Specials.Models;
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Specials;
using Ruckzam.Game.Core.Pooling;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;
using static Ruckzam.Content.Combat.Specials.Tricks;
using static Ruckzam.Content.Modelling.Palette;

namespace Ruckzam.Content.Combat.Specials;

/// <summary>The regular enemies that have a trick. A schedule gives each kind but the minion its health.</summary>
public static class SpecialEnemies
{
    const int POOL_SIZE = 12;

    /// <summary>
    /// Must stay above Splitter: static fields are set up in textual order and Division takes this
    /// value at once, so from below it would get an unset template.
    /// </summary>
    public static readonly Template<MinionController> Splinter =
        RegularEnemy(SplinterModel.Model, Teal, speed: 3.6f, xp: 1, Gait.Pathfinding, Minion(health: 24)).Template<MinionController>();

    public static readonly PoolRecipe Spitter = Rigged(SpitterModel.Model, SpitterModel.States, Pink, speed: 1.8f, xp: 3,
        RangedAttack(range: 8, cooldown: 4, bulletSpeed: 6.5f));

    public static readonly PoolRecipe Rammer = Rigged(RammerModel.Model, RammerModel.States, Cyan, speed: 2.2f, xp: 4,
        Charge(range: 7, cooldown: 4, distance: 10));

    public static readonly PoolRecipe Ooze = Plain(OozeModel.Model, Lime, speed: 2, xp: 3, AcidPuddle(radius: 1.4f, lifetime: 4));

    public static readonly PoolRecipe Bomber = Plain(BomberModel.Model, Rubber, speed: 3.4f, xp: 3, Bomb(radius: 2.8f, flashes: 4));

    public static readonly PoolRecipe Splitter = Plain(SplitterModel.Model, Teal, speed: 1.7f, xp: 4, Division(Splinter, count: 3));

    public static readonly PoolRecipe Bulwark = Rigged(BulwarkModel.Model, BulwarkModel.States, Indigo, speed: 2.1f, xp: 5,
        Shield(cooldown: 3.5f, duration: 1.8f));

    public static readonly PoolRecipe Healer = Plain(HealerModel.Model, Blue, speed: 1.9f, xp: 5, Healing(range: 4, cooldown: 4));

    static PoolRecipe Plain(Model model, Color color, float speed, float xp, Action<Node> trick) =>
        RegularEnemy(model, color, speed, xp, behaviour: trick).Pooled(POOL_SIZE);

    /// <summary>
    /// The copy of the design replaces just the figure. Being a function, it builds a rig and a
    /// handler afresh at each call, so enemies in the pool do not share them.
    /// </summary>
    static PoolRecipe Rigged(Model model, AnimatorState[] states, Color color, float speed, float xp, Action<Node> trick)
    {
        var design = RegularEnemy(model, color, speed, xp, behaviour: trick);
        return (design with { Figure = () => model.Rig(states).Add(new AIAnimEventHandler()) }).Pooled(POOL_SIZE);
    }
}
