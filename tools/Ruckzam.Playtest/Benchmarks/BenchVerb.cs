/*
 * Measures frames of a small and then a large siege, and steps of a bare physics crowd as big as
 * the large one, and prints the results as one JSON line. Crowds settle before they are measured.
 * Fight and StepBare each add their runs to the Measurement passed in, so the one-second turns of
 * the large crowd build up a single result.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Benchmarks;

/// <summary>Times a crowded fight, and beside it the physics library alone on as many packed bodies.</summary>
internal static class BenchVerb
{
    private const int SMALL_CROWD = 250, LARGE_CROWD = 1000;
    private const int SETTLING_SECONDS = 20, MEASURED_SECONDS = 30;
    private const int STEPS_PER_SECOND = 50;

    public static int Run(Arguments arguments, LaunchOptions options)
    {
        arguments.End();
        return new Driver(options).Play(game =>
        {
            var siege = new Siege(game);
            var bare = new BareCrowd(LARGE_CROWD, radius: 0.6f, speed: 2.3f);
            // These 1000 settling steps go into a Measurement that is thrown away, so they do not
            // colour the result.
            StepBare(bare, SETTLING_SECONDS, new Measurement());
            var (small, large, bareSteps) = (new Measurement(), new Measurement(), new Measurement());

            siege.Gather(SMALL_CROWD, SETTLING_SECONDS);
            // At 60 frames a second this makes 1800 frames.
            var drawCalls250 = Fight(siege, options.Fps * MEASURED_SECONDS, small);

            siege.Gather(LARGE_CROWD, SETTLING_SECONDS);
            // Read after Gather, so kills made while the crowd settles are not counted.
            var (drawCalls1000, killsBefore) = (0, GeneralAIListHolder.instance.GetTotalKilledEnemy());

            // In turns, so that whatever else slows the machine slows both alike.
            for (var second = 0; second < MEASURED_SECONDS; second++)
            {
                drawCalls1000 = Math.Max(drawCalls1000, Fight(siege, options.Fps, large));
                StepBare(bare, seconds: 1, bareSteps);
            }

            var kills = GeneralAIListHolder.instance.GetTotalKilledEnemy() - killsBefore;
            // Without kills the frames timed were not those of a fight, so the run fails before
            // any figures are printed.
            if (kills == 0) throw new StepFailedException($"the fight has stopped\n{game.Look()}");
            Console.WriteLine($"{kills} kills in the {MEASURED_SECONDS} s of the large crowd");
            JsonLine.Print(new
            {
                frameMs250 = small.MeanMs,
                frameMs1000 = large.MeanMs,
                p99Ms1000 = large.P99Ms,
                bareStepMs1000 = bareSteps.MeanMs,
                bytesPerFrame = large.BytesPerRun,
                gen2 = small.FullCollections + large.FullCollections,
                drawCalls250,
                drawCalls1000,
            });
        });
    }

    /// <summary>Returns the most draw calls of any frame.</summary>
    private static int Fight(Siege siege, int frames, Measurement measurement)
    {
        var drawCalls = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            // Only the frame is timed; its draw calls are read afterwards, before the next frame.
            measurement.Take(siege.Frame);
            drawCalls = Math.Max(drawCalls, Siege.DrawCalls);
        }

        return drawCalls;
    }

    private static void StepBare(BareCrowd bare, int seconds, Measurement measurement)
    {
        for (var step = 0; step < seconds * STEPS_PER_SECOND; step++)
        {
            // Steering stays outside the timing, so the bare figure covers the physics step alone.
            bare.Steer();
            measurement.Take(bare.Step);
        }
    }
}
