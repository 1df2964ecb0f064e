/*
 * Defines the ordinary enemies as pool recipes ready for a spawner. RegularEnemy derives name,
 * figure, size, gem and hover from a model and a few numbers, and Pooled wraps the result in a
 * recipe.
 */
using Ruckzam.Content.Modelling;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core.Pooling;
using static Ruckzam.Content.Modelling.Palette;

namespace Ruckzam.Content.Combat.Enemies;

/// <summary>The horde. A schedule gives each kind its health.</summary>
public static class RegularEnemies
{
    /// <summary>A figure's shadow is a little wider than the room it takes up.</summary>
    const float RADIUS_PER_SHADOW = 0.8f;

    /// <summary>
    /// The radius comes from the model's shadow: 0.95 * 0.8 = 0.76 for the slime.
    /// </summary>
    public static readonly PoolRecipe Slime = RegularEnemy(SlimeModel.Plain, Violet, speed: 1.9f, xp: 1).Pooled(128);
    public static readonly PoolRecipe Mite = RegularEnemy(MiteModel.Plain, Magenta, speed: 3, xp: 1).Pooled(96);
    public static readonly PoolRecipe Tinny = RegularEnemy(TinnyModel.Plain, Teal, speed: 2.4f, xp: 2).Pooled(64);
    public static readonly PoolRecipe Beetle = RegularEnemy(BeetleModel.Plain, Blue, speed: 2.1f, xp: 3).Pooled(64);
    /// <summary>
    /// Without a number, the pool takes the default size of 32.
    /// </summary>
    public static readonly PoolRecipe Clunker =
        RegularEnemy(ClunkerModel.Plain, Rust, speed: 1.5f, xp: 8, Gait.Pathfinding).Pooled();
    public static readonly PoolRecipe Bird = RegularEnemy(BirdModel.Plain, Indigo, speed: 4, xp: 2, Gait.Flying).Pooled();

    /// <summary>
    /// Gems follow the experience: 2 gives green, 3 already blue, and 8 red. Hover only raises the
    /// status effects to a flyer; its model holds the height of the figure itself.
    /// </summary>
    public static EnemyDesign RegularEnemy(
        Model model, Color color, float speed, float xp, Gait gait = Gait.Straight, Action<Node>? behaviour = null) => new()
        {
            Name = model.Name,
            Figure = model.Crowd,
            Color = color,
            Radius = model.Shadow * RADIUS_PER_SHADOW,
            Speed = speed,
            Xp = xp,
            Gem = xp switch { < 3 => XpType.Green, < 8 => XpType.Blue, _ => XpType.Red },
            Gait = gait,
            Hover = gait == Gait.Flying ? 0.9f : 0,
            Behaviour = behaviour,
        };
}
