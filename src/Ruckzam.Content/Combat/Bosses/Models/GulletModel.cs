/*
 * Builds a toad boss with a vat on its back and animates its attack, in which it swells up and
 * then spews. Two weights, Swelling and Spewing, overlap briefly and scale the tracks of the
 * attack clip. BossMoves.With adds the simmering vat to the walk, idle and entrance, while the
 * attack shakes the vat with tracks of its own. Parts nests the jaw in the head and the gush in
 * the jaw, so their movements add up.
 */
using static Ruckzam.Content.Combat.Bosses.Models.BossParts;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Bosses.Models;

/// <summary>Old Gullet: a warty toad, piped to the vat of acid on his back.</summary>
public static class GulletModel
{
    /// <summary>
    /// A growth of -1 is no size at all: a bubble swells for 0.85 of the cycle, bursts by 0.9 and
    /// stays gone until the next, which hides the loop's seam. The lag keeps the two bubbles from
    /// bursting together.
    /// </summary>
    private static readonly Clip Simmer = Clip.Loop(1)
        .Roll("vat", Wave(5, lag: 0.1f)).Grow("bubbleR", [(0, -1), (0.85f, 0.3f), (0.9f, -1)]).Mirror(lag: 0.45f);

    private static readonly Motion Swelling = [(0, 0), (0.95f, 1), (1.08f, 1), (1.2f, 0)];
    private static readonly Motion Spewing = BossMoves.During(1.12f, 1.25f, 2.7f, 3.05f);

    /// <summary>
    /// The head tips back by 48 while the jaw inside it opens by 54, so the lower jaw stays within
    /// 6 degrees of level and the skull does the opening. The kick squashes the body hardest at
    /// 1.22 seconds, just after ShootingStarted. AttackSequenceEnded comes at 3, shortly before the
    /// spewing has quite faded at 3.05.
    /// </summary>
    private static readonly Clip Spew = Clip.Once(3.1f)
        .Roll("armR", Swelling * 60 + Spewing * 22).Mirror()
        .Pitch("body", Swelling * -26).Grow("body", Swelling * 0.2f).Grow("jaw", Swelling * 0.3f)
        .Stretch("body", BossMoves.Kick(1.17f, 0.4f) * -0.25f + Spewing * Wave(0.05f, times: 4))
        .Pitch("head", Spewing * -48).Pitch("jaw", Spewing * 54).Yaw("head", Spewing * Wave(9, times: 2))
        .Grow("gush", Spewing * (Wave(0.3f, times: 6) + 1.2f)).Push("gush", Spewing * 0.5f)
        .Roll("vat", Swelling * Wave(7, times: 7)).Stretch("vat", Spewing * Wave(0.12f, times: 4))
        .Event(1.2f, "ShootingStarted").Event(3, "AttackSequenceEnded")
        .TimedInSeconds();

    public static readonly AnimatorState[] States = BossMoves.With(Simmer, BossMoves.Whole("attack", Spew, next: "idle"));

    public static readonly Model Model = new("Gullet", Parts) { Shadow = 1.6f };

    private static Part[] Parts()
    {
        var skin = Color.Hex(0x1F9463);
        var belly = Egg(1.35f, 0.85f, 1.25f, 12).At(0, 0.95f, -0.15f).Paint(skin.Darker(), skin);
        // Skull, lip and palate share the 0.8 scale in depth and the same place, so their rims
        // meet; change them together. Scaling comes before At, or it would shift them too.
        var skull = Dome(1.2f, 0.55f, 14).Scale(1, 1, 0.8f).At(0, 1.5f, 0.75f).Paint(skin, skin.Lighter(0.2f));
        var lip = Torus(1.17f, 0.1f, 14, 4).Scale(1, 1, 0.8f).At(0, 1.5f, 0.75f).Paint(Lime.Darker(0.15f)).Outline(0.5f);
        // Serves as the roof of the mouth, flipped to face down, and as the floor. There, 1.15 *
        // 1.13 gives about 1.3 across and 1.15 * 0.8 * 1.2 about 1.1 in depth, the rim of the
        // lower jaw.
        var palate = Disc(1.15f, 14).Scale(1, 1, 0.8f).Paint(Magenta.Darker(0.65f));
        var wart = Dome(0.15f, 0.1f, 5).Forward().Paint(Lime).Outline(0.3f);
        var bulge = Ball(0.42f).At(0.62f, 2.02f, 0.8f).Paint(skin);
        // Starts inside the vat's rim, crosses it and runs down the outside, so it has to be
        // turned about the vat's axis before the vat is moved into place.
        var drip = Tube(5, (0, 1.2f, 0.6f, 0.18f), (0, 1.12f, 0.88f, 0.16f), (0, 0.75f, 0.9f, 0.08f), (0, 0.6f, 0.92f, 0.13f),
            (0, 0.45f, 0.9f, 0));
        // Odd drops are smaller and lie further out, at 0.56 instead of 0.36, which breaks up the
        // edge of the fan.
        var gush = Dome(0.3f, 0.2f).Scale(1, 1, 1.4f).Paint(Lime)
            + Many(5, i => Ball(0.13f - 0.03f * (i % 2), 6).At(0, 0.08f, 0.36f + 0.2f * (i % 2)).Yaw(28 * (i - 2)))
                .Paint(Lime, Cream);
        var vat = Lathe(12, (0.68f, 0), (0.86f, 0.55f), (0.8f, 1.15f)).Paint(Indigo.Darker(), Indigo)
            + (Hoop(0.88f, 1.12f, 0.2f) + Hoop(0.9f, 0.4f, 0.14f)).Paint(Steel)
            + (Disc(0.78f, 12).At(0, 1.17f, 0) + drip.Yaw(25) + drip.Yaw(140) + drip.Yaw(-110))
                .Paint(Lime).Glow(0.9f).Outline(0.3f);
        // The bubbles pivot at height 2.72, the vat's 1.55 plus the 1.17 of the acid's surface, so
        // they swell out of the acid. If the vat moves, move them as well. The front legs belong
        // to the body and rear up with it; the hind legs stay on the ground.
        return
        [
            Bone("body", new(0, 0.4f, -0.6f),
                belly,
                wart.On(belly, 80, 32).Mirror(), wart.On(belly, 112, 22).Mirror(), wart.On(belly, 155, 12).Mirror(),
                Bone("vat", new(0, 1.5f, -0.7f),
                    vat.At(0, 1.55f, -0.72f),
                    Tube(6, (0.7f, 2.25f, -0.7f, 0.13f), (1.25f, 2.15f, -0.6f, 0.13f), (1.35f, 1.7f, -0.4f, 0.13f),
                        (1, 1.3f, -0.2f, 0.16f))
                        .Paint(Silver).Mirror(),
                    Bone("bubbleR", new(0.3f, 2.72f, -0.7f),
                        Dome(0.26f, 0.3f).At(0.3f, 2.72f, -0.7f).Paint(Lime.Lighter(0.6f)).Glow().Outline(0.3f))
                        .Mirror()),
                Bone("head", new(0, 1.5f, 0.1f),
                    skull, lip, palate.Scale(1, -1, 1).At(0, 1.5f, 0.75f),
                    (bulge + Glower(0.32f, skin.Darker(0.6f), Lime.Lighter(0.6f)).On(bulge, 12, 32, sink: 0.1f)).Mirror(),
                    Disc(0.07f, 5).Forward().Paint(Ink).Decal(skull, 12, 2, layer: 2).Mirror(),
                    Bone("jaw", new(0, 1.45f, 0.1f),
                        Dome(1.3f, 0.85f, 14).Scale(1, -1, 0.85f).At(0, 1.42f, 0.8f).Paint(Cream.Darker(0.15f), Cream),
                        palate.Scale(1.13f, 1, 1.2f).At(0, 1.42f, 0.8f),
                        Teeth(4, 1.5f, 0.36f, 0.26f).At(0, 1.4f, 1.86f),
                        Bone("gush", new(0, 1.42f, 0.9f), gush.At(0, 1.38f, 1).Glow(0.6f).Outline(0.3f)))),
                Bone("armR", new(1, 1.1f, 0.4f),
                    Tube(7, (0.9f, 1.1f, 0.4f, 0.32f), (1.45f, 0.75f, 0.55f, 0.25f), (1.35f, 0.15f, 0.85f, 0.2f)).Paint(skin),
                    Paw(0.36f, skin).Yaw(15).At(1.35f, 0, 0.9f)).Mirror()),
            Bone("legR", new(1.1f, 0, -0.7f),
                Egg(0.48f, 0.58f, 0.7f).At(1.2f, 0.62f, -0.75f).Paint(skin.Darker(0.2f), skin.Lighter(0.1f)),
                Paw(0.4f, skin).Yaw(50).At(1.5f, 0, -0.45f)).Mirror(),
        ];
    }
}
