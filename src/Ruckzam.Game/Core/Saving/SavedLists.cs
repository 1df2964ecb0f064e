namespace Ruckzam.Game.Core.Saving;

public static class SavedLists
{
    /// <summary>Fits a loaded list to the game's present size, by dropping from its end or appending fresh entries.</summary>
    public static void Resize<T>(this List<T> list, int count, Func<T> fresh)
    {
        if (list.Count > count) list.RemoveRange(count, list.Count - count);
        while (list.Count < count) list.Add(fresh());
    }
}
