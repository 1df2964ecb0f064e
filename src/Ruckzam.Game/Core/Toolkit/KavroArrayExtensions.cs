/*
 * Sorts an array, or a stretch of it, by distance from a point; the span passed on covers the
 * array's own elements, so the array itself is reordered.
 */
namespace Ruckzam.Game.Core.Toolkit;

public static class KavroArrayExtensions
{
    public static void SortByDistance<T>(this T[] array, Vector3 position) where T : Component =>
        array.SortByDistance(position, 0, array.Length);

    public static void SortByDistance<T>(this T[] array, Vector3 position, int start, int length) where T : Component =>
        KavroExtensionsUtils.SortByDistance(array.AsSpan(start, length), position);
}
