/*
 * Renders a clip and writes it as a WAV file, header first and then the samples.
 */
namespace Ruckzam.Playtest.Exhibits;

/// <summary>Writes a clip as 16-bit stereo PCM, at the level it has in the game.</summary>
internal static class WavFile
{
    public static void Write(string path, AudioClip clip)
    {
        const short PCM = 1;
        const short BYTES_PER_FRAME = AudioClip.CHANNELS * sizeof(short);
        // Blocks until rendering is done, because the header needs the data length.
        var samples = clip.Render().Result;
        var dataLength = samples.Length * sizeof(short);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // 36 is the rest of the header: 4 for WAVE, 24 for the format chunk, 8 for the data
        // chunk's head.
        writer.Write(36 + dataLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(PCM);
        writer.Write((short)AudioClip.CHANNELS);
        writer.Write(AudioClip.SAMPLE_RATE);
        writer.Write(AudioClip.SAMPLE_RATE * BYTES_PER_FRAME);
        writer.Write(BYTES_PER_FRAME);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataLength);
        // Clamping prevents overflow: 1.5 becomes 32767.
        foreach (var sample in samples) writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
