/*
 * Writes each clip in the sound list to a WAV file named after it, without opening a scene.
 */
using Ruckzam.Content.Core.Audio;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>Every effect and both music loops.</summary>
internal sealed class SoundExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        foreach (var clip in Sounds.Clips) WavFile.Write(PathOf($"{clip.Name}.wav"), clip);
    }
}
