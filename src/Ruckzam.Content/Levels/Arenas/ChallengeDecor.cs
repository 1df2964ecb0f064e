/*
 * Builds the node that a challenge lays over an arena: three kinds of drifting lights in violet
 * shades, the handler that is given their emitter, and the darkness at the border. The emitter
 * starts inactive.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Game.Levels.Dressing;

namespace Ruckzam.Content.Levels.Arenas;

/// <summary>What a challenge adds to any arena: the dark beyond the hero's range, and ghostly lights in it.</summary>
internal static class ChallengeDecor
{
    static readonly Color violet = Color.Hex(0xB07CFF);

    static readonly Weather haunting = new(
        new Drift(EffectSprites.Glow, 22, 9, new(0.5f, 0), Color.Hex(0x7A48E0, 0.22f)) { Glow = 0.7f, Height = 2.5f },
        new Drift(EffectSprites.Flame, 26, 0.6f, new(0, 0.7f), violet.WithAlpha(0.8f)) { Glow = 0.25f, Height = 2 },
        new Drift(EffectSprites.Dot, 70, 0.16f, new(0.3f, 1), violet, Color.Hex(0xE8D4FF)) { Glow = 0.8f });

    /// <summary>
    /// The emitter must come before the handler, because Ref fills the lights variable that the
    /// next argument uses.
    /// </summary>
    public static Node Build() => new("Challenge",
        haunting.InWorld().Named("Haunting").Inactive().Ref(out ParticleEmitter lights),
        new ChallengeStageParticleHandler { particles = [lights] },
        new VisibilityManager { defaultBorder = 4, defaultDarkening = 0.78f });
}
