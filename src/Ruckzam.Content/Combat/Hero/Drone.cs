/*
 * Assembles the drone's node: the animated model, its effects, its trail and the controller that
 * is handed all of them. The wind-up effect and the trail hang under the mesh node and move with
 * it, while the pull effect is its sibling under the root. Effects start out waiting and the trail
 * inactive, so nothing of them shows until something sets them going.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Game.Combat.Hero;
using static Ruckzam.Content.Effects.EffectLayers;

namespace Ruckzam.Content.Combat.Hero;

/// <summary>The gem-collecting drone of a level.</summary>
public static class Drone
{
    /// <summary>
    /// Handed to the controller as its duration; public, so that other code can reckon with the
    /// same cycle.
    /// </summary>
    public const float CYCLE_SECONDS = 20;

    private static readonly Effect WindUp = new Effect("DroneWindUp",
        Halo(EffectColors.Frost, 3.6f, 0.35f),
        Sparks(Color.White, 10, 10, size: 0.24f));

    // Rings that close in on the drone, as the gems do.
    private static readonly Effect Pull = new Effect("DronePull",
        Shockwave(EffectColors.Frost.WithAlpha(0.5f), 11, 0.6f) with
        {
            Rate = 4,
            Duration = 0.55f,
            Growth = LifeCurve.Falling,
            Fade = LifeCurve.InAndOut,
        },
        Halo(EffectColors.Frost, 4, 1) with { Offset = new(0, 2.3f, 0), Fade = LifeCurve.InAndOut })
        .With(layer => layer with { Space = ParticleSpace.Local });

    public static Node Build()
    {
        var trail = new Node("Trail", Streaks.Trail(EffectColors.Frost, width: 0.55f, seconds: 0.5f)).Inactive();
        var mesh = new Node("Mesh", DroneModel.Model.Crowd().Scaled(1.15f), WindUp.Waiting().As(out var windUp).Node, trail);
        // The arguments run from left to right, so pull is set by the time the controller's
        // initialiser reads it; keep the effect before the controller.
        return new Node("Drone", mesh, Pull.Waiting().As(out var pull).Node, new DroneController
        {
            mesh = mesh, startEffect = windUp, pullEffect = pull, trailParticle = trail,
            speed = 6, duration = CYCLE_SECONDS, moveSpeed = 2, rotateSpeed = 150,
        });
    }
}
