using Ruckzam.Content.Effects;
using Ruckzam.Content.Modelling;
using Ruckzam.Game.Combat.Movers;
using static Ruckzam.Content.Modelling.Kit;

namespace Ruckzam.Content.Combat.Enemies;

/// <summary>The sight that turns at the feet of the enemy the hero aims at.</summary>
public static class TargetMark
{
    public static readonly Model Model = new("TargetMark", () =>
    [
        (Torus(0.98f, 0.06f, sides: 20, tubeSides: 4)
            + Extrude(0.1f, (0, 0.84f), (0.27f, 1.34f), (0, 1.22f), (-0.27f, 1.34f)).Pitch(90).Around(4))
        .At(0, 0.1f, 0).Paint(EffectColors.Shot).Glow(),
    ]);

    public static Node Build() => Model.Build().Add(new ConstantRotater { speed = 120, targetRotation = Vector3.Up });
}
