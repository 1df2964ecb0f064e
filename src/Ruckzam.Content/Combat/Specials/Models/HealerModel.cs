/*
 * Builds the healer's figure and the looping clip baked into it. The bones nest, lamp in crook in
 * body, so each swing carries what hangs below it and the lamp adds its own. Pivots are given in
 * the model's space, not relative to the parent bone: the lamp's pivot repeats the coordinates of
 * the crook's tip.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Specials.Models;

/// <summary>A hooded wanderer who swings a blue lamp from his crook.</summary>
public static class HealerModel
{
    /// <summary>
    /// The lag of 0.25 sets the lamp's swing a quarter of a cycle, 0.3 seconds, apart from the
    /// crook's, like a hanging weight.
    /// </summary>
    private static readonly Clip Drift = Clip.Loop(1.2f)
        .Lift("body", Hop(0.1f, times: 2)).Roll("body", Wave(5)).Roll("hood", Wave(7, lag: 0.15f))
        .Pitch("crook", Wave(9)).Pitch("lamp", Wave(24, lag: 0.25f)).Grow("lamp", Wave(0.1f, times: 2));

    public static readonly Model Model = new("Healer", Parts) { Shadow = 0.75f, BakedClips = [Drift] };

    private static Part[] Parts()
    {
        // The ring at height 0.24 gives the blue hem an edge to end on.
        var robe = Lathe(8, (0.66f, 0.04f), (0.58f, 0.24f), (0.42f, 0.8f), (0.22f, 1.15f))
            .Paint(White).PaintWhere(p => p.Y < 0.24f, Blue);
        var cowl = Lathe(8, (0.25f, 0), (0.5f, 0.22f), (0.46f, 0.55f), (0.2f, 0.85f)).At(0, 0.95f, 0).Paint(Silver, White);
        // Modelled looking up along +y; the pitch of 62 below turns it forward together with the
        // eyes, which sit at 0.09 to clear the dark disc at 0.07.
        var face = Lathe(8, (0.4f, -0.14f), (0.38f, 0.06f), (0.3f, 0.07f)).Paint(Blue) + Disc(0.3f).At(0, 0.07f, 0).Paint(Ink);
        var eyes = Disc(0.085f, 5).Scale(1, 1, 1.4f).At(0.13f, 0.09f, 0).Mirror().Paint(Cyan).Glow().Outline(0);
        var lamp = Lathe(6, (0, -0.66f), (0.24f, -0.58f), (0.33f, -0.2f), (0.14f, -0.04f)).Paint(Cyan.Lighter(0.5f), Cyan).Glow()
            + Spike(0.17f, 0.2f, 6).At(0, -0.05f, 0).Paint(Blue);
        return
        [
            Bone("body", Vector3.Zero,
                robe,
                Bone("hood", new(0, 1, 0),
                    cowl,
                    Tube(5, (0, 1.72f, 0, 0.26f), (0, 2, -0.18f, 0.15f), (0, 1.95f, -0.68f, 0)).Paint(White),
                    (face + eyes).Pitch(62).At(0, 1.42f, 0.42f)),
                Bone("crook", new(0.35f, 0.9f, 0.1f),
                    Tube(4, (0.25f, 0.95f, 0.05f, 0.12f), (0.68f, 0.82f, 0.28f, 0.2f), (0.8f, 0.82f, 0.32f, 0)).Paint(Blue),
                    Tube(3, (0.68f, 0.1f, 0.25f, 0.06f), (0.76f, 2.1f, 0.35f, 0.08f), (0.92f, 2.45f, 0.55f, 0.09f),
                        (1.12f, 2.25f, 0.8f, 0.06f)).Paint(Wood),
                    Bone("lamp", new(1.12f, 2.25f, 0.8f), lamp.At(1.12f, 2.12f, 0.8f)))),
        ];
    }
}
