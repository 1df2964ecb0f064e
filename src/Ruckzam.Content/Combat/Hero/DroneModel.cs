/*
 * Models the drone as one hull bone that carries the face, the rotor rings, the rotors and the
 * magnet, so the hull's roll takes everything along. The Hover clip drives these bones by name and
 * is baked into the model. Only the right rotor is written out; its left twin comes from mirroring
 * both the bone and its motion.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Hero;

/// <summary>The hero's gem collector: a friendly ball between two rotors, with a magnet below. Centred on its origin.</summary>
public static class DroneModel
{
    /// <summary>
    /// Five whole turns in 1.2 seconds, so each blade ends a loop at the angle where it began; a
    /// broken number of turns would jump at the seam.
    /// </summary>
    private static readonly Clip Hover = Clip.Loop(1.2f)
        .Yaw("rotorR", Ramp(5 * 360)).Mirror().Roll("hull", Wave(5)).Pitch("magnet", Wave(12, lag: 0.2f));

    public static readonly Model Model = new("Drone", Parts) { Shadow = 0.45f, BakedClips = [Hover] };

    private static Part[] Parts()
    {
        // The cap starts at nine tenths of the 0.33 half-height, so it must change along with the
        // egg's height.
        var hull = Egg(0.38f, 0.33f, 0.38f, 12).Paint(White).PaintWhere(p => p.Y > 0.297f, Amber);
        // Parts sets the eyes and the dark visor at the same angles on the hull. The visor is 0.1
        // deep and sunk by 0.07, so it stands out 0.03; the eyes are lifted 0.035 and just clear
        // it.
        var eye = Disc(0.06f, 8).Forward().Scale(1, 1.5f, 1).At(0.11f, 0, 0).Mirror().Paint(Cyan).Glow();
        return
        [
            Bone("hull", Vector3.Zero,
                hull,
                Dome(1, 1, 12).Forward().Scale(0.27f, 0.18f, 0.1f).Paint(Ink).Outline(0).On(hull, 0, 14, sink: 0.07f),
                eye.Outline(0).On(hull, 0, 14, sink: -0.035f),
                Torus(0.27f, 0.055f, 10, 4).At(0.62f, 0.12f, 0).Paint(Amber).Mirror(),
                Bone("rotorR", new(0.62f, 0.12f, 0), Block(0.44f, 0.03f, 0.1f).At(0.62f, 0.12f, 0).Paint(Silver).Outline(0.3f))
                    .Mirror(),
                Bone("magnet", new(0, -0.25f, 0),
                    Tube(5, (0, -0.36f, 0, 0.08f), (0.16f, -0.42f, 0, 0.08f), (0.19f, -0.56f, 0, 0.08f), (0.19f, -0.7f, 0, 0.08f))
                        .Paint(Blue).PaintWhere(p => p.Y < -0.56f, Silver).Mirror())),
        ];
    }
}
