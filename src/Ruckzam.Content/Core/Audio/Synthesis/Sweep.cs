namespace Ruckzam.Content.Core.Audio.Synthesis;

/// <summary>A value that may move over a sound's time, mostly a frequency. A plain number is a steady one.</summary>
public readonly record struct Sweep(Func<float, float> At)
{
    public static implicit operator Sweep(float value) => new(_ => value);

    /// <summary>Moves evenly in pitch, then stays.</summary>
    public static Sweep Glide(float from, float to, float seconds) =>
        new(t => from * MathF.Pow(to / from, Math.Min(t / seconds, 1)));

    /// <summary>Covers most of the way within <paramref name="seconds"/> and settles, as a struck drum's pitch does.</summary>
    public static Sweep Settle(float from, float to, float seconds) => new(t => to + (from - to) * MathF.Exp(-3 * t / seconds));

    /// <summary>Rises to the peak halfway through and comes back.</summary>
    public static Sweep Arch(float ends, float peak, float seconds) =>
        new(t => float.Lerp(ends, peak, float.SinPi(Math.Min(t / seconds, 1))));

    /// <param name="depth">A fraction of the value.</param>
    public Sweep Wobble(float rate, float depth)
    {
        var centre = At;
        return new(t => centre(t) * (1 + depth * MathF.Sin(MathF.Tau * rate * t)));
    }
}
