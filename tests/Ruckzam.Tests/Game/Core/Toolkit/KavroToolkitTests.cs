/*
 * Checks the shared helpers for easing, arcs, colours, shuffling and distance sorting against
 * hand-worked values. The first three tests call pure functions, while the last two run inside a
 * game session.
 */
using Ruckzam.Game.Core.Toolkit;

namespace Ruckzam.Tests.Game.Core.Toolkit;

public class KavroToolkitTests
{
    private sealed class Marker : Component;

    /// <summary>
    /// Time 0.5 at rate 2 covers 1 - e^-1 of the gap, 6.32 of 10. A negative rate stays at the
    /// start, and a gap of 0.0005 closes even when no time passes.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 2, 0, 0)]
    [InlineData(0, 10, -2, 1, 0)]
    [InlineData(0, 10, 1000, 1, 10)]
    [InlineData(0, 10, 2, 0.5f, 6.3212056f)]
    [InlineData(1000, 1000.0005f, 1, 0, 1000.0005f)]
    public void Decay_approaches_clamps_and_snaps(float from, float to, float lambda, float dt, float expected) =>
        Assert.Equal(expected, KavroUtilities.Decay(from, to, lambda, dt), 0.00001f);

    /// <summary>
    /// The values fit y = 2 * height * t * (1 - t), so height 4 peaks at 2. At t = 1.5, x stops at
    /// the end while y goes on to -6.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 2)]
    [InlineData(1.5f, 10, -6)]
    public void The_parabola_peaks_at_half_its_height_and_falls_on_past_the_end(float t, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), KavroUtilities.ParabolicLerp(Vector3.Zero, new Vector3(10, 0, 0), height: 4, t));

    [Theory]
    [InlineData(-1, "#FF0000")]
    [InlineData(0.5f, "#FFFF00")]
    [InlineData(2, "#00FF00")]
    public void Red_turns_green_through_yellow(float t, string color) =>
        Assert.Equal(color, KavroUtilities.LerpFromRedToGreen(t).ToHex());

    [Fact]
    public void Shuffling_reaches_every_order() => Fresh.Run(game =>
    {
        game.Open();
        // With fair shuffles, 200 tries miss one of the six orders about once in 10^15 runs.
        var orders = Enumerable.Range(0, 200).Select(_ =>
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return new string(letters);
        });
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    });

    [Fact]
    public void Sorting_by_distance_keeps_to_its_range_and_allocates_nothing() => Fresh.Run(_ =>
    {
        List<Marker> markers = [.. new[] { 9, 1, 6, 4, 5 }.Select(x => new Node("Marker").At(x, 0, 0).Attach(new Marker()))];
        // Only 1, 6 and 4 are in range. Their distances to 5.4 are 4.4, 0.6 and 1.4, which gives
        // 6, 4, 1.
        markers.SortByDistance(new Vector3(5.4f, 0, 0), start: 1, length: 3);
        Assert.Equal([9, 6, 4, 1, 5], markers.Select(marker => marker.Node.Position.X));

        var before = GC.GetAllocatedBytesForCurrentThread();
        markers.SortByDistance(Vector3.Zero);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });
}
