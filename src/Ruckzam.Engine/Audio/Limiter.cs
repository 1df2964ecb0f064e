namespace Ruckzam.Engine.Audio;

/// <summary>Keeps the mix under the ceiling. It runs one block late, so the gain is already down when a peak arrives.</summary>
internal sealed class Limiter(int blockLength)
{
    public const float CEILING = 0.95f;
    private const float RECOVERY_PER_BLOCK = 0.01f;

    private readonly float[] held = new float[blockLength];
    private float heldLimit = 1;
    private float gain = 1;

    /// <summary>Takes a block in and leaves the previous one, limited, in its place.</summary>
    public void Process(Span<float> block)
    {
        var peak = CEILING;
        foreach (var sample in block)
            peak = Math.Max(peak, Math.Abs(sample));

        var limit = CEILING / peak;
        var endGain = Math.Min(Math.Min(limit, heldLimit), float.Lerp(gain, 1, RECOVERY_PER_BLOCK));
        for (var i = 0; i < block.Length; i++)
            (block[i], held[i]) = (held[i] * float.Lerp(gain, endGain, (i + 1f) / block.Length), block[i]);

        gain = endGain;
        heldLimit = limit;
    }
}
