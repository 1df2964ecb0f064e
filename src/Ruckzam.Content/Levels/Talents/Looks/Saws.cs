/*
 * Builds a ring of saw blades around a kinematic body. Saw places each blade on the circle with
 * its own trigger collider, and the controller on the root is given the damage and the speeds.
 */
using Ruckzam.Game.Combat.Hazards;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;

namespace Ruckzam.Content.Levels.Talents.Looks;

public static class Saws
{
    public const int COUNT = 3;
    /// <summary>
    /// RADIUS shapes both the blade and its collider, so the two stay equal. The ring covers
    /// distances from 2.55 to 4.25 around the centre.
    /// </summary>
    private const float ORBIT = 3.4f, RADIUS = 0.85f;

    public static readonly Model Blade = new("SawBlade", () =>
    [
        Extrude(0.1f, Star(10, RADIUS, RADIUS * 0.72f)).Pitch(90).Paint(Silver).Glow(0.3f),
        Drum(0.42f, 0.16f, 0.04f).Paint(Amber),
        Block(0.5f, 0.1f, 0.14f).At(0, 0.17f, 0).Paint(Iron).Outline(0),
    ]);

    public static readonly Template<DeathSawController> Template = new("Saws", () => new Node("",
        new Body { IsKinematic = true },
        new DeathSawController { damagePercentage = Percentage.oneHundred, rotationSpeed = 3.5f, bladeSpeed = 24 })
        .Add(Enumerable.Range(0, COUNT).Select(Saw)));

    /// <summary>
    /// Turns the forward vector by an equal part of the circle: 0, 120 and 240 degrees for three
    /// blades. The float 360 keeps the fraction for counts that don't divide it.
    /// </summary>
    private static Node Saw(int index) => Blade.Build()
        .Add(new SphereCollider { Radius = RADIUS, IsTrigger = true })
        .OnLayer(Layers.HERO_ATTACK)
        .At(Quaternion.Euler(0, index * 360f / COUNT, 0) * Vector3.Forward * ORBIT);
}
