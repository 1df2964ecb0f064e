/*
 * Checks the synthesised sounds: that their names match the tags plus two pieces of music, and
 * that each rendered clip has a sound length, level and ending. FaultsOf yields every fault of a
 * clip, so one run lists them all.
 */
using Ruckzam.Content.Core.Audio;
using Ruckzam.Content.Core.Audio.Synthesis;
using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Tests.Content.Core.Audio;

public class SoundsTests
{
    /// <summary>
    /// These clips repeat, so they are tested for a smooth seam instead of silent ends.
    /// </summary>
    private static readonly string[] loops = ["FireAmbiance", "Music_Menu", "Music_Level"];

    [Fact]
    public void EveryTagHasOneSound() => Assert.Equal(
        Enum.GetNames<AudioManager.SoundTag>().Concat(["Music_Menu", "Music_Level"]).Order(),
        Sounds.Clips.Select(clip => clip.Name).Order());

    [Fact]
    public async Task EveryClipIsAudibleAndClean()
    {
        var rendered = await Task.WhenAll(Sounds.Clips.Select(clip => clip.Render()));
        Assert.Empty(Sounds.Clips.Zip(rendered).SelectMany(pair =>
            FaultsOf(pair.First, pair.Second).Select(fault => $"{pair.First.Name} {fault}")));
    }

    private static IEnumerable<string> FaultsOf(AudioClip clip, float[] stereo)
    {
        // Samples of the two channels alternate, so the even indexes are the left one; only the
        // peak is taken over both.
        float[] left = [.. stereo.Where((_, i) => i % 2 == 0)];
        var peak = stereo.Max(Math.Abs);
        if (left.Length != Signal.Frames(clip.Length)) yield return "is not as long as it says";
        if (peak is not (> 0.1f and < 0.9f)) yield return $"peaks at {peak}";
        if (Math.Abs(left.Average()) > 0.001f) yield return "is off centre";
        if (Loudness.Of(new Signal(left), Loudness.MOMENT) is not (> -31 and < -13)) yield return "is out of balance";

        if (loops.Contains(clip.Name))
        {
            // Pairs each of the last 100 samples with its successor. If their largest step is
            // 0.01, a jump of 0.03 from last sample to first exceeds 0.02 and is a click.
            var largestStepBefore = left[^100..].Zip(left[^99..], (a, b) => Math.Abs(a - b)).Max();
            if (Math.Abs(left[0] - left[^1]) > 2 * largestStepBefore) yield return "clicks at its seam";
        }
        else
        {
            if (Math.Abs(left[0]) > 0.001f || Math.Abs(left[^1]) > 0.001f) yield return "clicks at an end";
            // With a peak of 0.5, the tail must stay within 0.015.
            if (left[^Signal.Frames(0.03)..].Max(Math.Abs) > peak * 0.03f) yield return "is cut off while it still rings";
        }
    }
}
