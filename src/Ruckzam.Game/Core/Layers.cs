namespace Ruckzam.Game.Core;

/// <summary>The game's physics layers, and which of them meet. Naming any of them sets up the matrix.</summary>
public static class Layers
{
    /// <summary>Meets nothing.</summary>
    public static readonly int DEFAULT = 0;
    public static readonly int HERO = 6;
    public static readonly int ENEMY = 7;

    /// <summary>A boss in its charge, which passes through the crowd.</summary>
    public static readonly int CHARGING_ENEMY = 8;
    public static readonly int OBSTACLE = 9;

    /// <summary>Passes over obstacles and the crowd.</summary>
    public static readonly int FLYING_ENEMY = 10;

    /// <summary>Triggers that hurt enemies: bullets, saws, storms.</summary>
    public static readonly int HERO_ATTACK = 11;

    /// <summary>Triggers that hurt the hero: shots, puddles, blades.</summary>
    public static readonly int ENEMY_ATTACK = 12;
    public static readonly int COLLECTIBLE = 13;

    /// <summary>Walls for the hero alone.</summary>
    public static readonly int CAGE = 14;

    /// <summary>Meets nothing: the arena's shapes block through their copies on the obstacle layer.</summary>
    public static readonly int GROUND = 31;

    static readonly Dictionary<string, int> names = new()
    {
        ["Default"] = DEFAULT,
        ["Hero"] = HERO,
        ["EnemyController"] = ENEMY,
        ["ChargePerformAI"] = CHARGING_ENEMY,
        ["Obstacle"] = OBSTACLE,
        ["FlyingEnemy"] = FLYING_ENEMY,
        ["HeroAttack"] = HERO_ATTACK,
        ["EnemyAttack"] = ENEMY_ATTACK,
        ["Collectible"] = COLLECTIBLE,
        ["Cage"] = CAGE,
        ["Ground"] = GROUND,
    };

    public static LayerMask Hero => LayerMask.Of(HERO);
    public static LayerMask Enemies => LayerMask.Of(ENEMY, CHARGING_ENEMY, FLYING_ENEMY);
    public static LayerMask Units => LayerMask.Of(HERO, ENEMY, CHARGING_ENEMY, FLYING_ENEMY);
    public static LayerMask Obstacles => LayerMask.Of(OBSTACLE);

    /// <summary>The layer's index, or -1 for an unknown name.</summary>
    public static int IndexOf(string layerName) => names.GetValueOrDefault(layerName, -1);

    static Layers() => LayerMatrix.AllowOnly(
        (HERO, Enemies),
        (HERO, LayerMask.Of(OBSTACLE, CAGE, ENEMY_ATTACK, COLLECTIBLE)),
        (HERO_ATTACK, Enemies),
        (ENEMY, LayerMask.Of(ENEMY, OBSTACLE)),
        (CHARGING_ENEMY, Obstacles));
}
