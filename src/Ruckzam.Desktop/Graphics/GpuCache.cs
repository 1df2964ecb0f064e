namespace Ruckzam.Desktop.Graphics;

public static class GpuCache
{
    /// <summary>A copy is freed at the end of the first such run of frames that did not use it.</summary>
    public const int FRAMES_KEPT = 1800;
}

/// <summary>The graphics card's copies of things, made on first use and freed after going unused for a while.</summary>
sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> upload, Action<TCopy> free) where TKey : notnull
{
    readonly Dictionary<TKey, TCopy> copies = [];
    readonly HashSet<TKey> used = [];
    int frames;

    public TCopy this[TKey key]
    {
        get
        {
            used.Add(key);
            return copies.TryGetValue(key, out var copy) ? copy : copies[key] = upload(key);
        }
    }

    public void EndFrame()
    {
        if (++frames % GpuCache.FRAMES_KEPT != 0) return;
        foreach (var (key, copy) in copies)
        {
            if (used.Contains(key)) continue;
            free(copy);
            copies.Remove(key);
        }

        used.Clear();
    }
}
