namespace Ruckzam.Examples.Saving;

internal static class RandomList
{
    /// <summary>Both bounds are possible lengths.</summary>
    public static T[] Of<T>(int least, int most, Func<T> draw) => [.. Enumerable.Range(0, Rng.Range(least, most + 1)).Select(_ => draw())];
}
