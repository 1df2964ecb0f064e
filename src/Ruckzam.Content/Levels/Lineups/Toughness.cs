using Ruckzam.Game.Core.Pooling;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;
using static Ruckzam.Content.Combat.Specials.SpecialEnemies;

namespace Ruckzam.Content.Levels.Lineups;

/// <summary>How much health a level's enemies have. Every run starts without talents, so health climbs as they are picked.</summary>
/// <param name="Start">The multiple of the base health at the level's start; it follows the gear that the level is tuned for.</param>
/// <param name="Growth">The multiple of that after twelve minutes.</param>
internal readonly record struct Toughness(float Start, float Growth)
{
    public const float ELITE = 260, BOSS = 900;

    /// <summary>A new rifle deals 14 a bullet, some 45 a second.</summary>
    private static readonly Dictionary<PoolRecipe, float> baseHealth = new()
    {
        [Slime] = 13, [Mite] = 8, [Tinny] = 22, [Bird] = 11, [Beetle] = 42, [Clunker] = 110,
        [Spitter] = 22, [Rammer] = 34, [Ooze] = 24, [Bomber] = 14, [Splitter] = 38, [Bulwark] = 44, [Healer] = 36,
    };

    public float Of(PoolRecipe kind, float minute) => baseHealth.TryGetValue(kind, out var health)
        ? Of(health, minute)
        : throw new KeyNotFoundException(
            $"{kind.name} has no base health in {nameof(Toughness)}: give it one in its baseHealth, beside its likes.");

    public float Of(float health, float minute) => MathF.Round(health * Start * (1 + (Growth - 1) * MathF.Pow(minute / 12, 1.5f)));
}
