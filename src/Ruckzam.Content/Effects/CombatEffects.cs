/*
 * Mixes the effects for shots, hits, explosions, deaths and ground dust from the layers of
 * EffectLayers, changing single values using with. The fields hold one finished effect each, while
 * the methods take a colour and return a new effect on each call. Several fields are made by those
 * methods and then renamed, because the name goes on to the nodes and the pool. Layers are listed
 * from the bottom up, so moving one changes what covers what.
 */
using static Ruckzam.Content.Effects.EffectLayers;

namespace Ruckzam.Content.Effects;

/// <summary>Shots, hits and deaths. Those that touch the ground belong at a figure's feet.</summary>
public static class CombatEffects
{
    /// <summary>
    /// Lifts a layer from the feet to the body. It must stay above the explosion fields: static
    /// initialisers run in the order they are written, and Blast reads this one while those fields
    /// are being made, so further down it would still be zero.
    /// </summary>
    static readonly Vector3 Chest = new(0, 0.8f, 0);

    /// <summary>At the muzzle, along z.</summary>
    public static readonly Effect MuzzleFlash = new("MuzzleFlash",
        Halo(EffectColors.Shot, 1.8f, 0.1f) with { Space = ParticleSpace.Local },
        new ParticleRecipe
        {
            Sprite = EffectSprites.Flash, Burst = 1, Life = 0.08f, Size = (0.65f, 0.85f), Space = ParticleSpace.Local,
            Shape = EmitShape.Cone(Vector3.Forward, 4, 0.45f), Speed = 2, Facing = ParticleFacing.Motion,
            Growth = new(0.8f, 1, 0.6f), Fade = LifeCurve.Steady,
        },
        Sparks(EffectColors.Shot, 2, 12, 0.1f) with { Shape = EmitShape.Cone(Vector3.Forward, 30, 0.4f), Life = 0.13f });

    /// <summary>
    /// Hit names its result "Hit"; the new name tells this effect's nodes and pool apart from those
    /// of other hits.
    /// </summary>
    public static readonly Effect BulletHit = Hit(EffectColors.Shot) with { Name = "BulletHit" };

    /// <summary>
    /// Scaled leaves the layers' numbers alone and multiplies Scale, here 1 × 1.7, which becomes
    /// the local scale of the node that is built.
    /// </summary>
    public static readonly Effect HeroHurt = Hit(EffectColors.Danger).Scaled(1.7f) with { Name = "HeroHurt" };

    /// <summary>Reaches 2 units; scale it to the blast.</summary>
    public static readonly Effect Explosion = Blast(EffectColors.Burn) with { Name = "Explosion" };

    /// <summary>
    /// Has the same layers and reach as Explosion. Only the shockwave, the nine large puffs and the
    /// end colour of the small ones follow the colour passed in; the smoke, sparks and white flash
    /// stay the same, so Danger has to be read from the ring and the fire.
    /// </summary>
    public static readonly Effect EnemyExplosion = Blast(EffectColors.Danger) with { Name = "EnemyExplosion" };

    /// <summary>A landing, a stomp or an arrival.</summary>
    public static readonly Effect Dust = new("Dust",
        Puffs(EffectColors.Dust, 9, 0.85f, 7) with { Shape = EmitShape.Ring(0.4f), Offset = new(0, 0.35f, 0), Speed = (5, 7) });

    /// <summary>Left behind by something that runs or charges.</summary>
    public static readonly Effect DustTrail = new("DustTrail",
        Puffs(EffectColors.Dust, 0, 0.7f, 1.5f) with { Rate = 18, Loops = true, Offset = new(0, 0.3f, 0) });

    /// <summary>A heavy blow on the ground, reaching 3 units.</summary>
    public static readonly Effect Smash = new("Smash",
        Shockwave(EffectColors.Dust, 3, 0.35f),
        Puffs(EffectColors.Dust, 14, 1.2f, 13) with { Shape = EmitShape.Ring(0.7f), Offset = new(0, 0.45f, 0), Speed = (10, 13) },
        Debris(EffectSprites.Shard, Color.Hex(0xA58F78), 8, 0.35f, 11));

    /// <summary>
    /// The white flash is smaller than the coloured one beneath it, 0.7 against 1.15, and ends
    /// sooner, 0.11 against 0.14 seconds, so the colour shows as a rim and then alone. The four
    /// sparks get speeds from 6 to 10, since Sparks takes 0.6 of its speed as the lower end. No
    /// layer has an offset, so the effect plays exactly where it is put, not at chest height.
    /// </summary>
    public static Effect Hit(Color color) => new("Hit",
        Flash(color, 1.15f),
        Flash(Color.White, 0.7f, 0.11f),
        Sparks(color, 4, 10));

    /// <summary>An enemy bursts into bits of its own colour.</summary>
    public static Effect DeathPop(Color color) => new("DeathPop",
        Shockwave(color.WithAlpha(0.8f), 1.2f, 0.26f),
        Puffs(Color.Lerp(color, Color.White, 0.75f), 5, 1, 5.5f) with { Offset = Chest, Life = (0.25f, 0.4f) },
        Debris(EffectSprites.Blob, color, 7, 0.42f, 8) with { Offset = Chest },
        Flash(Color.White, 1.7f, 0.12f) with { Offset = Chest });

    /// <summary>
    /// The ground halo comes first so that everything else covers it, and its Glow of 0 replaces
    /// Halo's 0.6, which leaves a dark stain. Shockwave doubles its radius into a size, so the 2
    /// here gives a ring 4 across and sets the blast's reach. The smoke waits 0.08 seconds and
    /// lives at most 0.65, so it is gone by 0.73, just before the halo ends at 0.8. Its gravity of
    /// -12 replaces the -4 of Puffs and lifts it faster than the fire.
    /// </summary>
    public static Effect Blast(Color color) => new("Blast",
        Halo(EffectColors.Smoke.WithAlpha(0.7f), 4.2f, 0.8f) with
        {
            Facing = ParticleFacing.Ground,
            Offset = JustAboveGround,
            Glow = 0,
        },
        Shockwave(color, 2, 0.3f),
        Puffs(EffectColors.Smoke, 7, 1.4f, 7) with { Offset = Chest, Delay = 0.08f, Life = (0.45f, 0.65f), Gravity = -12 },
        Puffs(color, 9, 1.7f, 8) with { Offset = Chest, Life = (0.3f, 0.42f) },
        Puffs(EffectColors.Shot, 5, 1.3f, 4) with { Offset = Chest, Life = (0.22f, 0.32f), EndColor = color },
        Sparks(EffectColors.Shot, 10, 20, 0.22f) with { Offset = Chest },
        Flash(Color.White, 3, 0.12f) with { Offset = Chest });

    /// <summary>A glowing ball that sheds motes: a shot in flight or a charge being gathered.</summary>
    public static Effect Orb(Color color) => new("Orb",
        Puffs(color, 0, 0.45f, 1) with { Sprite = EffectSprites.Dot, Rate = 30, Loops = true, Gravity = 0, Life = (0.2f, 0.3f) },
        Halo(color, 1.8f, 0.4f) with
        {
            Burst = 0,
            Rate = 8,
            Loops = true,
            Prewarmed = true,
            Space = ParticleSpace.Local,
            Fade = LifeCurve.InAndOut,
        });

    /// <summary>Behind a rocket or a shell.</summary>
    public static Effect Exhaust(Color color) => new("Exhaust",
        Puffs(EffectColors.Dust, 0, 0.6f, 1) with { Rate = 36, Loops = true },
        Puffs(EffectColors.Shot, 0, 0.55f, 1) with { Rate = 60, Loops = true, Life = (0.1f, 0.18f), EndColor = color });
}
