/*
 * Sets up AcidBossAttack in two variants, acid that fans out ahead and fire that runs out in all
 * directions. Both go through Flood, which creates a line node for each angle, a warning for each
 * line, and the templates for stream, strip and puddles. The same few constants size both the
 * puddles and their marks, so change them together.
 */
using Ruckzam.Content.Combat.Attacks;
using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Bosses.Attacks;
using static Ruckzam.Content.Combat.Attacks.HazardTemplates;
using static Ruckzam.Game.Combat.Bosses.Attacks.AcidBossAttack;
using static Ruckzam.Game.Core.Audio.AudioManager;

namespace Ruckzam.Content.Combat.Bosses;

/// <summary>The attacks that cover lines of ground with puddles.</summary>
public static class Floods
{
    /// <summary>From the start of the clip to its spewing.</summary>
    const float WIND_UP = 1.2f;
    const float PUDDLE_RADIUS = 1.3f, SPACING = 2.1f, PUDDLE_SECONDS = 3.8f;
    /// <summary>
    /// Puddle centres lie at multiples of SPACING, so the first begins at 2.1 - 1.3 = 0.8 and the
    /// last ends one radius past its centre; four puddles would give a LENGTH of 9.7. Spacing below
    /// the diameter of 2.6 lets neighbours overlap without a gap.
    /// </summary>
    const float NEAR_END = SPACING - PUDDLE_RADIUS, LENGTH = SPACING * PUDDLES_PER_LINE + PUDDLE_RADIUS;

    public static Component Acid(UniqueBody body) => Flood(body, body.ByRank<float[]>([-55, 0, 55], [-110, -55, 0, 55, 110]),
        HazardModels.AcidPuddle, HazardModels.AcidStrip, EffectColors.Acid);

    public static Component Fire(UniqueBody body)
    {
        // Evenly spaced angles, 90 or 60 degrees apart by rank, leave only the wedges between the
        // lines free.
        var attack = Flood(body, body.ByRank<float[]>([0, 90, 180, 270], [0, 60, 120, 180, 240, 300]),
            HazardModels.TarPuddle, HazardModels.TarStrip, EffectColors.Burn);
        attack.handFireParticle =
            body.Hidden(StatusEffects.Fire(EffectColors.Danger).With(flame => flame with { Offset = default }), "hand");
        return attack;
    }

    static AcidBossAttack Flood(UniqueBody body, float[] angles, Model puddle, Model strip, Color color)
    {
        // An array, because the lines are enumerated several times below: a lazy sequence would
        // carry a new set of nodes on the body each time, and marks and end points would belong to
        // different lines.
        var lines = Array.ConvertAll(angles, angle => body.Carry(Line(angle, body.Radius * 0.6f)));
        // Copies place and angle from the finished lines, so the warnings cannot drift from where
        // the streams run.
        var marks = lines.Select(line => Mark(WIND_UP).At(line.LocalPosition).Turned(0, line.LocalAngles.Y, 0));
        return new()
        {
            desiredDistance = 9, coolDown = body.ByRank(4.5f, 3.5f), offsetBetweenMuds = SPACING,
            indicatorHolder = body.Carry(new Node("Marks", marks).Inactive()),
            mudLines = lines, mudLinesEndPoint = [.. lines.Select(line => line.GetNamed("End"))],
            mudPrefab = Puddle(puddle, color, PUDDLE_RADIUS, PUDDLE_SECONDS),
            acidParticlePrefab = Passing(() => AttackEffects.Surge(color, STRIP_DEPTH).Playing()
                .Add(new SoundCue(SoundTag.Enemy_Shot))),
            fireParticlePrefab = Passing(() => AttackEffects.Wildfire(STRIP_DEPTH, LENGTH - SPACING).Playing()
                .Add(new SoundCue(SoundTag.Fire_Enchantment))),

            // The strip takes the warning over until the puddles have come.
            acidAreaPrefab = new(strip.Name, () => strip.Build().Add(
                new AcidAreaController { lifeTime = PUDDLE_SECONDS + 0.5f }, Mark(FLOW_SECONDS).Lasting(FLOW_SECONDS))),
        };
    }

    /// <summary>
    /// Rotates the starting point and the node by the same angle, so local +z leads straight away
    /// from the body: at 90 degrees the line starts on the x axis and runs along it.
    /// </summary>
    static Node Line(float angle, float start) => new Node("Line", new Node("End").At(0, 0, LENGTH - 0.5f))
        .At(Quaternion.Euler(0, angle, 0) * new Vector3(0, STRIP_DEPTH, start)).Turned(0, angle, 0);

    static Node Mark(float seconds) => Marks.Lane(PUDDLE_RADIUS * 2, NEAR_END, LENGTH, seconds, isRound: true);
}
