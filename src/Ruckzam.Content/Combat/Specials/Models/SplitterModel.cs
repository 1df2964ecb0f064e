/*
 * Builds the splitter from three copies of the splinter's blob, two mirrored at the sides and one
 * on top, with a looping wobble baked in. Three is also the count of splinters that SpecialEnemies
 * gives to Division.
 */
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;
using static Ruckzam.Engine.Animation.Motion;

namespace Ruckzam.Content.Combat.Specials.Models;

/// <summary>Three blobs stuck together, each straining to go its own way.</summary>
public static class SplitterModel
{
    /// <summary>
    /// The side blobs step half a cycle apart, and the top one hops twice a cycle, once for each
    /// step.
    /// </summary>
    private static readonly Clip Wobble = Clip.Loop(0.9f)
        .Lift("blobR", Step(0.22f)).Stretch("blobR", Wave(0.14f)).Roll("blobR", Wave(-8)).Mirror(lag: 0.5f)
        .Roll("top", Wave(14, lag: 0.1f)).Stretch("top", Wave(0.1f, times: 2)).Lift("top", Hop(0.12f, times: 2));

    public static readonly Model Model = new("Splitter", () =>
    [
        Bone("blobR", new(0.5f, 0, 0), SplinterModel.Blob(Teal).Scale(1.08f).Yaw(18).Roll(-10).At(0.48f, 0.04f, 0.15f)).Mirror(),
        Bone("top", new(0, 0.7f, -0.2f), SplinterModel.Blob(SplinterModel.Mint).Scale(1.12f).At(0, 0.72f, -0.22f)),
    ])
    {
        Shadow = 1.1f,
        BakedClips = [Wobble],
    };
}
