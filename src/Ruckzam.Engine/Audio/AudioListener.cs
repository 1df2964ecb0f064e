using System.Runtime.InteropServices;

namespace Ruckzam.Engine.Audio;

/// <summary>The settings of the whole output.</summary>
public readonly record struct AudioConfiguration(float Volume);

/// <summary>The one ear of the game. It gathers the sources' commands and hands them on once a frame.</summary>
public static class AudioListener
{
    private static readonly List<AudioSource> sources = [];
    private static readonly List<SoundCommand> commands = [];

    /// <summary>Set by the host before the first frame. With none, the game runs the same and no clip is ever rendered.</summary>
    public static ISoundOutput? Output { get; set; }

    /// <summary>Holds every source where it is, except those that ignore the pause.</summary>
    public static bool IsPaused
    {
        get;
        set
        {
            field = value;
            RefreshSources();
        }
    }

    public static AudioConfiguration Configuration
    {
        get;
        set
        {
            field = value;
            RefreshSources();
        }
    } = new(Volume: 1);

    internal static void Add(AudioSource source) => sources.Add(source);

    internal static void Remove(AudioSource source) => sources.Remove(source);

    internal static void Send(SoundCommand command) => commands.Add(command);

    internal static void RefreshSources()
    {
        foreach (var source in sources) source.Adjust();
    }

    /// <summary>A frame's commands arrive together, so what is started and silenced within one frame is never heard.</summary>
    internal static void Flush()
    {
        if (commands.Count > 0) Output?.Submit(CollectionsMarshal.AsSpan(commands));
        commands.Clear();
    }
}
