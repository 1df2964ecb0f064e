namespace Ruckzam.Engine.Audio;

/// <summary>Where each frame's sound commands go.</summary>
public interface ISoundOutput
{
    void Submit(ReadOnlySpan<SoundCommand> commands);
}
