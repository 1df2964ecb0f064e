/*
 * Feeds steady tones to a Mixer and checks the level that comes out, so that clipping, a jump or a
 * leftover voice shows as a number. Submit passes one command and Listen reads the next stretch of
 * sound, so successive Listen calls move along one stream.
 */
namespace Ruckzam.Tests.Engine.Audio;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public void APileOfLoudSoundsNeverClipsAndTheLevelComesBack()
    {
        Submit(new SoundCommand(SoundAction.Start, 0, Steady(0.2f), Loop: true));
        Assert.Equal(0.2f, Listen(0.05f)[^1]);

        for (var voice = 1; voice <= 40; voice++) Submit(new SoundCommand(SoundAction.Start, voice, Steady(0.9f)));
        // Simply added up, the voices would reach 0.2 + 40 × 0.9 = 36.2. The loud clips last 0.1
        // seconds, so three seconds leave time for the level to recover.
        var heard = Listen(3);
        Assert.InRange(heard.Max(), 0.9f, 0.96f);
        Assert.Equal(0.2f, heard[^1], 0.005f);
    }

    [Fact]
    public void PausingResumingAndStoppingGlide()
    {
        var playing = new SoundCommand(SoundAction.Adjust, 1, Steady(0.5f), Loop: true);
        Submit(playing with { Action = SoundAction.Start });
        Listen(0.05f);

        foreach (var (command, level) in new[]
        {
            (playing with { Paused = true }, 0),
            (playing with { Volume = 0.5f }, 0.25f),
            (playing with { Action = SoundAction.Stop }, 0),
        })
        {
            Submit(command);
            var heard = Listen(0.05f);
            Assert.Equal(level, heard[^1]);
            Assert.True(heard.Zip(heard[1..], (a, b) => Math.Abs(a - b)).Max() < 0.005f);
        }
    }

    [Fact]
    public void StartingAgainReplacesTheVoice()
    {
        var start = new SoundCommand(SoundAction.Start, 1, Steady(0.3f));
        Submit(start);
        Listen(0.06f);
        Submit(start);
        Assert.Equal(0.3f, Listen(0.025f)[^1]);
        // This ends 0.075 seconds into the second start, while the first would have run out after
        // 0.04. Both voices together would have given 0.6 before that.
        Assert.Equal(0.3f, Listen(0.05f)[^1]);
        Assert.Equal(0, Listen(0.05f)[^1]);
    }

    private static AudioClip Steady(float level)
    {
        var clip = new AudioClip("Steady", 0.1f, () => [.. Enumerable.Repeat(level, AudioClip.SAMPLE_RATE / 10 * 2)]);
        // Waits for the rendering, so the first Read already finds the samples.
        clip.Render().Wait();
        return clip;
    }

    private void Submit(SoundCommand command) => mixer.Submit([command]);

    private float[] Listen(float seconds)
    {
        var heard = new float[(int)(seconds * AudioClip.SAMPLE_RATE) * AudioClip.CHANNELS];
        mixer.Read(heard);
        return heard;
    }
}
