namespace Ruckzam.Game.Core.Toolkit;

public static class KavroExtensionsUtils
{
    /// <summary>Nearest first, in place and without allocating. Equal distances end in no particular order.</summary>
    internal static void SortByDistance<T>(Span<T> items, Vector3 position) where T : Component
    {
        Shared<T>.comparer = new DistanceComparer<T>(position);
        items.Sort(static (x, y) => Shared<T>.comparer.Compare(x, y));
    }

    public readonly struct DistanceComparer<T>(Vector3 originPosition) : IComparer<T> where T : Component
    {
        public int Compare(T? x, T? y) => SquaredDistance(x!).CompareTo(SquaredDistance(y!));

        private float SquaredDistance(T item) => Vector3.DistanceSquared(originPosition, item.Node.Position);
    }

    // Handing the comparer itself to the sort would box it on every call.
    private static class Shared<T> where T : Component
    {
        public static DistanceComparer<T> comparer;
    }
}
