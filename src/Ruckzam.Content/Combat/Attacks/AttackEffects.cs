/*
 * Composes the particle effects of enemy attacks from the ready-made layers in EffectLayers,
 * adjusting them through with-copies. Effects without parameters are shared static values, while
 * those that depend on a colour, reach, height or length are built anew at each call. Brief
 * effects play one burst; lasting ones set Loops.
 */
using Ruckzam.Content.Effects;
using static Ruckzam.Content.Effects.EffectLayers;

namespace Ruckzam.Content.Combat.Attacks;

/// <summary>The effects of the enemies' tricks.</summary>
public static class AttackEffects
{
    /// <summary>
    /// In each path two arcs of different height join the same end points, which leaves a crescent
    /// that tapers to both tips. The red one is 56 pixels thick in the middle, from y = 6 to y =
    /// 62. Its outer arc has radius 122 around the sprite's centre, so the sprite can spin in place
    /// and still sweep along one circle.
    /// </summary>
    static readonly Sprite Crescent = Sprite.FromShapes("Crescent", 256, 256, """
        <path d="M6 128A122 122 0 0 1 250 128A122 66 0 0 0 6 128Z" fill="#FF4A2B"/>
        <path d="M14 112A116 116 0 0 1 242 112A116 92 0 0 0 14 112Z" fill="#fff"/>
        """);

    public static readonly Effect Launch = new("Launch",
        Puffs(EffectColors.Dust, 6, 0.9f, 5), Flash(EffectColors.Danger, 1.6f), Flash(Color.White, 0.9f, 0.1f));

    public static readonly Effect Fuse = new("Fuse",
        Halo(Color.White.WithAlpha(0.6f), 2.6f, 0.15f) with { Offset = new(0, 0.9f, 0) },
        Flash(Color.White, 1.1f) with { Offset = new(0, 1.7f, 0) });

    /// <summary>Reaches 4 units.</summary>
    public static readonly Effect Mending = new("Mending",
        Shockwave(Palette.Blue.WithAlpha(0.8f), 4, 0.8f) with { Loops = true, Duration = 0.7f },
        Rising(EffectSprites.Plus, Palette.Cyan, 0.7f, 3.6f) with { Rate = 16, Loops = true });

    public static readonly Effect Glint = new("Glint",
        Rising(EffectSprites.Star, Color.White, 0.5f, 0.4f) with { Rate = 4, Loops = true, Offset = default, Speed = 0.5f });

    /// <summary>
    /// With Burst at 0 and a Rate set, layers that would otherwise flash once become a steady
    /// stream.
    /// </summary>
    public static readonly Effect Flare = new("Flare",
        Halo(EffectColors.Danger, 2.6f, 0.2f) with { Burst = 0, Rate = 14, Loops = true },
        Flash(Color.White, 1.2f) with { Burst = 0, Rate = 20, Loops = true });

    public static Effect Splash(Color color) => new("Splash",
        Shockwave(color, 1.6f, 0.3f), Debris(EffectSprites.Blob, color, 12, 0.55f, 9) with { Offset = new(0, 0.6f, 0) });

    public static Effect Burst(float radius) => new("Burst",
        Shockwave(EffectColors.Danger, radius, 0.35f), Sparks(EffectColors.Danger, 14, 18, 0.3f) with { Offset = Vector3.Up });

    /// <summary>A cut through the half circle ahead.</summary>
    public static Effect Slash(float reach) => new("Slash", new ParticleRecipe
    {
        Sprite = Crescent, Burst = 1, Life = 0.32f, Size = reach * 2, Space = ParticleSpace.Local, Facing = ParticleFacing.Ground,
        Offset = Vector3.Up, Angle = -25, Spin = 170,
    });

    /// <summary>The head of a running stream. It travels above the ground, at that height.</summary>
    public static Effect Surge(Color color, float height) => new("Surge",
        Debris(EffectSprites.Blob, color, 0, 0.6f, 7) with { Rate = 26, Loops = true, Offset = Vector3.Down * (height - 0.3f) });

    /// <summary>The same of fire, which keeps the ground behind it alight once it has arrived.</summary>
    public static Effect Wildfire(float height, float length)
    {
        // World space leaves each flame where it was emitted while the node moves on, which draws
        // the trail. The offset brings the flames down to 0.6 above the ground: for a node at
        // height 1 that is 0.4 down.
        var flames = Rising(EffectSprites.Flame, EffectColors.Danger, 1.6f, 0.6f) with
        {
            Rate = 30,
            Loops = true,
            Life = (0.35f, 0.55f),
            Space = ParticleSpace.World,
            EndColor = EffectColors.Burn,
            Offset = Vector3.Down * (height - 0.6f),
        };
        // The second layer inherits everything from the first, then waits 0.3 seconds and emits
        // from a flat box behind the node. Its centre lies half the length back, so a length of 6
        // covers Z from -6 to 0.
        return new("Wildfire", flames, flames with
        {
            Delay = 0.3f,
            Rate = 44,
            Shape = EmitShape.Box(new(1.2f, 0, length), Vector3.Up),
            Offset = flames.Offset with { Z = -length / 2 },
        });
    }
}
