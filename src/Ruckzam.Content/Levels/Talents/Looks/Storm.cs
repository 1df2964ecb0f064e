/*
 * Builds a whirlwind: a spinning funnel, a trigger capsule and a controller with a search for
 * enemies around it. The funnel is a stack of coils topped by spiral arms, all on one bone that a
 * baked clip turns. The dust is a template of its own and not a child of the storm, so it has to
 * be created and started separately.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Overlaps;
using Ruckzam.Game.Levels.Talents.Movement;
using static Ruckzam.Content.Effects.EffectLayers;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Levels.Talents.Looks;

public static class Storm
{
    public static readonly Percentage Damage = new(200);

    /// <summary>
    /// Coils sit 0.6 apart, so the eighth is at a height of 4.55, just under the arms. Their height
    /// of 5 is fixed in Swirl and must move along with this count.
    /// </summary>
    private const int COILS = 8;

    /// <summary>
    /// The clip finds its bone by the name "funnel", so both strings must match. A full turn of 360
    /// degrees ends where it began, which lets the loop repeat without a jump.
    /// </summary>
    public static readonly Model Funnel = new("Storm", () => [Bone("funnel", Vector3.Zero, Many(COILS, Coil), Swirl().Around(3))])
    {
        Shadow = 1.1f,
        BakedClips = [Clip.Loop(0.45f).Yaw("funnel", Ramp(360))],
    };

    /// <summary>
    /// The capsule reaches from the ground to a height of 4. The search goes out to 12, far beyond
    /// it, and sorts what it finds by distance.
    /// </summary>
    public static readonly Template<StormController> Template = new("Storm", () => new Node("",
        Funnel.Build(),
        new CapsuleCollider { Radius = 1.3f, Height = 4, Center = new(0, 2, 0), IsTrigger = true },
        new StormController
        {
            speed = 6,
            lifeTime = 3,
            damagePercentage = Damage,
            sphereOverlapper = new SphereOverlapper { radius = 12, mask = Layers.Enemies, sortByDistance = true },
        }).OnLayer(Layers.HERO_ATTACK));

    /// <summary>
    /// Both layers loop, so the dust goes on until something stops it.
    /// </summary>
    public static readonly Template<ParticleEmitter> Dust = new("Storm dust", () => new Effect("StormDust",
        Puffs(EffectColors.Dust, 0, 0.9f, 5) with { Rate = 24, Loops = true, Shape = EmitShape.Ring(0.4f), Offset = new(0, 0.3f, 0) },
        Debris(EffectSprites.Paper, Green, 0, 0.3f, 12) with { Rate = 10, Loops = true, Offset = Vector3.Up }).Waiting().Node);

    /// <summary>An arm of the spiral on top, which is most of what the camera sees.</summary>
    private static Shape Swirl() => Tube(4, [.. Enumerable.Range(0, 8).Select(step =>
    {
        // Over steps 0 to 7 the arm turns by 3.85 radians, some 220 degrees, while it moves out
        // from 0.15 to 1.83.
        var (angle, reach) = (step * 0.55f, 0.15f + step * 0.24f);
        // The sine is zero at the first and last step, so the arm tapers to 0.03 at both ends and
        // swells to about 0.2 between. The 7 is the last step and must change with the number of
        // points.
        return (MathF.Sin(angle) * reach, 5, -MathF.Cos(angle) * reach, 0.03f + 0.17f * MathF.Sin(step * MathF.PI / 7));
    })]).Paint(White).Outline(0.5f).Glow(0.4f);

    /// <summary>Each is off the axis another way, so that the funnel writhes as it spins.</summary>
    private static Shape Coil(int index)
    {
        // Widens faster towards the top: 0.3 at index 0, 0.37 at 1 and 1.36 at 7.
        var radius = 0.3f + 0.06f * index + 0.013f * index * index;
        var shade = index % 2 == 0 ? Steel : Cyan.Darker(0.15f);
        var band = Lathe(14, (radius * 0.6f, -0.35f), (radius, 0.15f), (radius * 0.85f, 0.3f)).Paint(shade, White);
        var eye = Lathe(14, (radius * 0.85f, 0.3f), (0, 0)).Paint(Cyan.Darker(0.45f), Silver).Outline(0);
        var gust = Tube(4, (radius * 0.7f, 0.1f, -radius * 0.8f, 0.02f), (radius * 1.25f, 0.15f, 0, 0.11f), (radius, 0.2f, radius, 0.02f));
        // A band is 0.65 tall and the step is 0.6, so neighbours overlap by 0.05 and leave no
        // slit. The turn comes after the shift and so carries it round, which sends each coil off
        // the axis in its own direction.
        return (band + eye + gust.Paint(White).Outline(0.4f)).Glow(0.25f)
            .At(0.1f + 0.03f * index, 0.35f + 0.6f * index, 0).Yaw(55 * index);
    }
}
