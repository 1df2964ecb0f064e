namespace Ruckzam.Engine.Audio;

/// <summary>A sound of known length whose samples are only worked out once something wants to hear them.</summary>
/// <param name="render">Gives interleaved stereo samples. It runs off the frame's thread, so it may touch no game state.</param>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SAMPLE_RATE = 44100;
    public const int CHANNELS = 2;

    private readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(render));

    public string Name => name;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => length;

    /// <summary>Starts rendering in the background the first time; later calls share the result.</summary>
    public Task<float[]> Render() => rendering.Value;
}
