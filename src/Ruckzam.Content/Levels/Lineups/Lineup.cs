using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Content.Levels.Spawning;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Content.Levels.Lineups;

/// <summary>Turns a designer's terms (minutes, head counts, one health curve) into the rows of a <see cref="Schedule"/>.</summary>
internal sealed class Lineup(string name, Toughness toughness)
{
    private const float MINUTE = 60, USUAL_GAP = 3;

    /// <summary>A wave leaves out a burst that comes less than a gap before its end, so ten take this gap and not 3 s.</summary>
    private const float WAVE_GAP = 2.8f, WAVE_BURSTS = 10;

    private readonly Schedule schedule = new(name);

    /// <summary>One window a minute, each with its own health and rate.</summary>
    /// <param name="perMinute">Head count at the stream's start and at its end.</param>
    public Lineup Stream(PoolRecipe kind, float from, float to, (int First, int Last) perMinute)
    {
        var windows = Maths.RoundToInt(to - from);
        var length = (to - from) / windows;
        for (var i = 0; i < windows; i++)
        {
            var start = from + i * length;
            var rate = float.Lerp(perMinute.First, perMinute.Last, i / MathF.Max(1, windows - 1)) / MINUTE;
            var count = Math.Max(1, Maths.RoundToInt(rate * USUAL_GAP));
            var gap = count / rate;

            // A window drops its last burst too; half a gap more makes up for it.
            schedule.Stream(kind, toughness.Of(kind, start), start * MINUTE, (start + length) * MINUTE + gap / 2, count, gap);
        }

        return this;
    }

    /// <param name="crowd">Head counts for the whole wave, in tens.</param>
    public Lineup Wave(float at, params (PoolRecipe Kind, int Count)[] crowd)
    {
        schedule.Wave(at * MINUTE, WAVE_GAP,
            [.. crowd.Select(row => (row.Kind, toughness.Of(row.Kind, at), Maths.RoundToInt(row.Count / WAVE_BURSTS)))]);
        return this;
    }

    public Lineup Elite(UniqueDesign kind, float at)
    {
        schedule.Elite(kind.Elite, toughness.Of(Toughness.ELITE, at), at * MINUTE);
        return this;
    }

    public Lineup Boss(UniqueDesign kind, float at)
    {
        schedule.Boss(kind.Boss, toughness.Of(Toughness.BOSS, at), at * MINUTE);
        return this;
    }

    /// <inheritdoc cref="Schedule.Unlisted"/>
    public IReadOnlyList<(string Kind, string Fault)> Unlisted => schedule.Unlisted;

    public SpawnerDataSO Build() => schedule.Build();
}
