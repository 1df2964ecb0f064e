namespace Ruckzam.Engine.Animation;

/// <summary>What a track moves. Offsets are in units, angles in degrees; 0 is the rest pose in every channel.</summary>
public enum Channel { X, Y, Z, Pitch, Yaw, Roll, Grow, Stretch }

/// <summary>The motion of one channel of the bone with the given name.</summary>
public sealed record Track(string Bone, Channel Channel, Motion Motion)
{
    /// <summary>The pose that the tracks of one bone give it. Tracks of one channel add up.</summary>
    public static BonePose Sample(ReadOnlySpan<Track> tracks, float time)
    {
        Span<float> sum = stackalloc float[(int)Channel.Stretch + 1];
        foreach (var track in tracks)
            sum[(int)track.Channel] += track.Motion.At(time);

        var height = MathF.Max(0.05f, 1 + sum[(int)Channel.Stretch]);
        var width = 1 / MathF.Sqrt(height);
        return new BonePose(
            new Vector3(sum[(int)Channel.X], sum[(int)Channel.Y], sum[(int)Channel.Z]),
            Quaternion.Euler(sum[(int)Channel.Pitch], sum[(int)Channel.Yaw], sum[(int)Channel.Roll]),
            new Vector3(width, height, width) * (1 + sum[(int)Channel.Grow]));
    }
}
