/*
 * Advances the running tweens once per frame. A tween adds itself on each Restart with a new run
 * number, which makes its older entry stale; stale, ended and sequenced entries are skipped, then
 * removed after the loop, so that indices hold while callbacks add more.
 */
namespace Ruckzam.Engine.Tweens;

internal static class TweenRunner
{
    private static readonly List<Entry> entries = [];

    public static void Add(Tween tween) => entries.Add(new Entry(tween, tween.RunNumber));

    /// <summary>A tween made by another's callback waits for the next frame.</summary>
    public static void Advance()
    {
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var entry = entries[i];
            if (!entry.IsLive) continue;
            try
            {
                entry.Tween.Advance();
            }
            catch (Exception exception)
            {
                // A tween that throws is ended, so it neither stops the others nor throws again
                // next frame.
                entry.Tween.Kill();
                Log.Exception(exception);
            }
        }

        entries.RemoveAll(static entry => !entry.IsLive);
    }

    private readonly record struct Entry(Tween Tween, int RunNumber)
    {
        public bool IsLive => RunNumber == Tween.RunNumber && Tween.IsActive && !Tween.IsInSequence;
    }
}
