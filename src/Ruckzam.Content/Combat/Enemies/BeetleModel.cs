/*
 * Models a beetle in any shell colour and gives it one looping walk. The clip moves bones by the
 * names that Parts gives them, so a renamed bone must be renamed in both. Parts describes only the
 * right-hand legs and shell half, and mirroring supplies the left. Legs stand beside the body bone
 * and not under it, so the body's bobbing leaves the feet alone.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Enemies;

/// <summary>A spotted beetle with a split shell and a great horn.</summary>
public static class BeetleModel
{
    /// <summary>
    /// Front and hind legs swing against the middle one, and the mirrored side runs half a loop
    /// behind, so three legs step while the other three push. The body hops twice per loop, once
    /// for each set of three. This field must stay above Plain, whose initialiser already reads it.
    /// </summary>
    private static readonly Clip Scuttle = Clip.Loop(0.5f)
        .Yaw("frontR", Wave(26)).Yaw("middleR", Wave(-26)).Yaw("hindR", Wave(26))
        .Roll("frontR", Step(18, lag: 0.25f)).Roll("middleR", Step(18, lag: 0.75f)).Roll("hindR", Step(18, lag: 0.25f))
        .Roll("shellR", Hop(7, times: 2))
        .Mirror(lag: 0.5f)
        .Lift("body", Hop(0.06f, times: 2)).Roll("body", Wave(4)).Yaw("head", Wave(8));

    public static readonly Model Plain = In(Blue);

    /// <summary>
    /// The horde's collider is taken from the shadow: 0.9 * 0.8 gives a radius of 0.72.
    /// </summary>
    public static Model In(Color shell) => new("Beetle", () => Parts(shell)) { Shadow = 0.9f, BakedClips = [Scuttle] };

    private static Part[] Parts(Color shell)
    {
        var skin = shell.Darker(0.62f);
        var back = Lathe(10, (0.94f, -0.2f), (1, 0.15f), (0.8f, 0.62f), (0.42f, 0.92f), (0, 1))
            .Scale(0.64f, 0.72f, 0.74f).At(0, 0.46f, -0.24f).Paint(shell.Darker(0.15f), shell.Lighter(0.15f));
        var spot = Disc(0.14f, 6).Forward().Paint(shell.Lighter(0.8f));
        // Only the half with X from 0 up is kept, since mirroring adds the other. The spots are
        // placed against the whole back, so cutting it doesn't shift them.
        var wing = back.Without(p => p.X < 0) + spot.Decal(back, 62, 42, layer: 2) + spot.Decal(back, 140, 30, layer: 2);
        var head = Egg(0.44f, 0.36f, 0.36f, 6).Yaw(30).At(0, 0.6f, 0.52f).Paint(skin.Lighter(0.1f));
        return
        [
            Bone("body", new(0, 0.4f, 0),
                Patch((-0.1f, -0.6f), (0.1f, -0.6f), (0.2f, 0.6f), (-0.2f, 0.6f)).Pitch(-90).At(0, 0.7f, -0.24f).Paint(Ink),
                Bone("shellR", new(0, 1.1f, 0.2f), wing.At(0.025f, 0, 0)).Mirror(),
                Bone("head", new(0, 0.6f, 0.3f),
                    head,
                    Eye(0.23f).On(head, 50, 32, sink: 0.02f).Mirror(),
                    Tube(5, (0, 0.55f, 0.74f, 0.17f), (0, 0.64f, 1.15f, 0.14f), (0, 1.05f, 1.42f, 0)).Paint(Amber, Cream))),
            Leg("frontR", 0.2f, 0.38f, skin), Leg("middleR", -0.2f, 0, skin), Leg("hindR", -0.55f, -0.3f, skin),
        ];
    }

    /// <summary>
    /// The foot lands at z + reach: the front leg's at 0.2 + 0.38 = 0.58, the hind leg's at -0.55 -
    /// 0.3 = -0.85. A negative reach therefore slants a leg backwards.
    /// </summary>
    private static Twins Leg(string name, float z, float reach, Color color) => Bone(name, new(0.4f, 0.4f, z),
        Tube(3, (0.45f, 0.38f, z, 0.09f), (0.74f, 0.42f, z + reach * 0.6f, 0.12f), (0.84f, 0, z + reach, 0)).Paint(color)).Mirror();
}
