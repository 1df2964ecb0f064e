/*
 * Builds the small blob and the looping hop baked into it. SplitterModel sticks together three
 * copies of the same Blob, so a change to its shape shows in both enemies.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Specials.Models;

/// <summary>One of the one-eyed blobs that a splitter falls into.</summary>
public static class SplinterModel
{
    /// <summary>
    /// The blob squashes at 0.13 and 0.8 and stretches at 0.3; the first and last keys are both
    /// -0.1, which closes the loop.
    /// </summary>
    private static readonly Clip Skip = Clip.Loop(0.45f)
        .Lift("body", Step(0.35f, lag: 0.2f))
        .Stretch("body", [(0, -0.1f), (0.13f, -0.26f), (0.3f, 0.24f), (0.6f, 0.1f), (0.8f, -0.24f), (1, -0.1f)]);

    public static readonly Model Model = new("Splinter", () => [Bone("body", Vector3.Zero, Blob(Mint).Scale(0.85f))])
    {
        Shadow = 0.5f,
        BakedClips = [Skip],
    };

    internal static Color Mint => Color.Hex(0x3DF0B4);

    /// <summary>About 1.2 across and as tall, in 96 triangles.</summary>
    internal static Shape Blob(Color jelly)
    {
        var drop = Lathe(8, (0.42f, 0), (0.62f, 0.3f), (0.55f, 0.72f), (0.26f, 1), (0, 1.25f))
            .Paint(jelly.Darker(0.3f), jelly.Lighter(0.25f));
        var mouth = Patch((-0.18f, 0.05f), (0, 0.03f), (0.18f, 0.05f), (0.08f, -0.1f), (-0.08f, -0.1f)).Paint(Ink);
        var brow = Patch((-0.36f, 0.36f), (0, 0.16f), (0.36f, 0.36f)).At(0, 0, 0.2f).Paint(jelly.Darker(0.75f)).Outline(0);
        // The brow is joined to the eye before On, so that both are seated on the drop as one
        // piece.
        return drop + (Eye(0.3f, squint: 0) + brow).On(drop, 0, 20, sink: 0.03f) + mouth.Decal(drop, 0, -24, layer: 2);
    }
}
