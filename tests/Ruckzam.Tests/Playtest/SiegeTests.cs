/*
 * Gathers a crowd of a thousand enemies, measures 300 frames of the fight and holds them to limits
 * on memory and drawing.
 */
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Playtest.Benchmarks;

namespace Ruckzam.Tests.Playtest;

public sealed class SiegeTests
{
    [Fact]
    public void AThousandEnemiesUnderFireCostFewBytesAndDrawCalls() => Fresh.Run(game =>
    {
        var siege = new Siege(game);
        siege.Gather(1000, seconds: 12);
        var (frames, kills) = (new Measurement(), GeneralAIListHolder.instance.GetTotalKilledEnemy());

        for (var i = 0; i < 300; i++) frames.Take(siege.Frame);

        // Cheap frames prove nothing if nobody fights, so more than 20 enemies must fall during
        // the measurement.
        Assert.True(GeneralAIListHolder.instance.GetTotalKilledEnemy() > kills + 20, "the fight has stopped");
        Assert.InRange(frames.BytesPerRun, 0, 2047);
        Assert.Equal(0, frames.FullCollections);
        Assert.InRange(Siege.DrawCalls, 10, 80);
    });
}
