/*
 * Shuffles a list, draws random elements from it and sorts it by distance. The random picks use
 * the element count as an exclusive upper bound, and drawing from an empty list returns false.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Ruckzam.Game.Core.Toolkit;

public static class KavroListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        // Each step swaps a random element from the unsettled rest into place i; j may equal i,
        // which leaves the element there. The last one has no partner left.
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static bool TryGetRandom<T>(this IReadOnlyList<T> list, [MaybeNullWhen(false)] out T element)
    {
        element = list.Count > 0 ? list[Rng.Range(0, list.Count)] : default;
        return list.Count > 0;
    }

    /// <summary>Hands out a random element and removes it from the list.</summary>
    public static bool TryPopRandom<T>(this List<T> list, [MaybeNullWhen(false)] out T element)
    {
        element = default;
        if (list.Count == 0) return false;

        var index = Rng.Range(0, list.Count);
        element = list[index];
        list.RemoveAt(index);
        return true;
    }

    public static void SortByDistance<T>(this List<T> list, Vector3 position) where T : Component =>
        list.SortByDistance(position, 0, list.Count);

    /// <summary>
    /// The span lies over the list's own storage, so the list must not gain or lose elements during
    /// the sort.
    /// </summary>
    public static void SortByDistance<T>(this List<T> list, Vector3 position, int start, int length) where T : Component =>
        KavroExtensionsUtils.SortByDistance(CollectionsMarshal.AsSpan(list).Slice(start, length), position);
}
