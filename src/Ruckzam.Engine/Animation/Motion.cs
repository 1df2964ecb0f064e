using System.Runtime.CompilerServices;

namespace Ruckzam.Engine.Animation;

/// <summary>
/// One number over the course of a clip, whose time runs from 0 to 1. Written as a constant (<c>20</c>), as keys that are
/// eased into each other (<c>[(0, 0), (0.3f, -60), (1, 0)]</c>) or as a wave; motions can be added and scaled.
/// </summary>
[CollectionBuilder(typeof(Motion), nameof(Keys))]
public sealed class Motion(Func<float, float> valueAt)
{
    public float At(float time) => valueAt(time);

    /// <summary>Before the first key and after the last one the value is held.</summary>
    public static Motion Keys(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        var stored = keys.ToArray();
        return new Motion(time => Interpolate(stored, time));
    }

    /// <summary>Swings to both sides of 0. <paramref name="lag"/> is a fraction of one swing.</summary>
    public static Motion Wave(float reach, int times = 1, float lag = 0) =>
        new(time => reach * MathF.Sin((time * times - lag) * MathF.Tau));

    /// <summary>Arcs from 0 to <paramref name="height"/> and lands hard, like a ball.</summary>
    public static Motion Hop(float height, int times = 1, float lag = 0) =>
        new(time => height * MathF.Abs(MathF.Sin((time * times - lag) * MathF.PI)));

    /// <summary>The upper half of a wave: a foot that is lifted, then stays on the ground.</summary>
    public static Motion Step(float height, int times = 1, float lag = 0) =>
        new(time => height * MathF.Max(0, MathF.Sin((time * times - lag) * MathF.Tau)));

    /// <summary>Grows evenly from 0: <c>Ramp(360)</c> turns a wheel.</summary>
    public static Motion Ramp(float to) => new(time => to * time);

    /// <summary>The same motion, later by a fraction of the clip and wrapped around its end.</summary>
    public Motion Late(float lag) => new(time => At(time - lag - MathF.Floor(time - lag)));

    public static implicit operator Motion(float value) => new(_ => value);

    public static Motion operator +(Motion a, Motion b) => new(time => a.At(time) + b.At(time));

    public static Motion operator *(Motion a, Motion b) => new(time => a.At(time) * b.At(time));

    public static Motion operator -(Motion motion) => new(time => -motion.At(time));

    /// <summary>Tells the compiler what a collection expression holds; a motion is not meant to be walked.</summary>
    public IEnumerator<(float Time, float Value)> GetEnumerator()
    {
        yield return (0, At(0));
        yield return (1, At(1));
    }

    private static float Interpolate((float Time, float Value)[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var t = (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time);
            return float.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t));
        }
        return keys[^1].Value;
    }
}
