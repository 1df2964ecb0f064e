/*
 * Turns submitted commands into a stream of samples through a list of voices. Submit applies each
 * command to the voices, while Read copies out of one mixed block and calls MixBlock when that is
 * used up. The lock covers only the voices, which both threads touch; the block, its read position
 * and the limiter belong to the reading thread.
 */
using System.Runtime.InteropServices;

namespace Ruckzam.Engine.Audio;

/// <summary>Turns sound commands into samples. The frame's thread submits; the device's thread reads.</summary>
public sealed class Mixer : ISoundOutput
{
    private const int BLOCK_LENGTH = 128 * AudioClip.CHANNELS;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new(BLOCK_LENGTH);
    private readonly float[] block = new float[BLOCK_LENGTH];
    /// <summary>
    /// Starting at the end makes the first read mix a block.
    /// </summary>
    private int blockRead = BLOCK_LENGTH;

    public void Submit(ReadOnlySpan<SoundCommand> commands)
    {
        lock (gate)
        {
            foreach (var command in commands)
                Apply(command);
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next interleaved stereo samples.</summary>
    public void Read(Span<float> output)
    {
        // A request need not match the block: 600 floats take 256, 256 and 88, and the next read
        // begins with the 168 left over.
        while (!output.IsEmpty)
        {
            if (blockRead == BLOCK_LENGTH)
                MixBlock();
            var count = Math.Min(output.Length, BLOCK_LENGTH - blockRead);
            block.AsSpan(blockRead, count).CopyTo(output);
            blockRead += count;
            output = output[count..];
        }
    }

    private void Apply(SoundCommand command)
    {
        // By reference, because a voice is a struct and a change to a copy would be lost.
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
        {
            if (voice.State.Voice != command.Voice || voice.IsStopping)
                continue;
            // A restarted voice fades out beside its successor.
            voice.State = command.Action == SoundAction.Adjust ? command : voice.State with { Action = SoundAction.Stop };
        }
        // Added after the loop, which would otherwise set the new voice fading too.
        if (command.Action == SoundAction.Start)
            voices.Add(new Voice(command));
    }

    private void MixBlock()
    {
        Array.Clear(block);
        lock (gate)
        {
            // Backwards, so that a removal does not shift voices still to be mixed.
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(voices)[i].MixInto(block))
                    voices.RemoveAt(i);
            }
        }
        limiter.Process(block);
        blockRead = 0;
    }
}
