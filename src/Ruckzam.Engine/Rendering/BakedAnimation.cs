namespace Ruckzam.Engine.Rendering;

/// <summary>
/// A clip to bake. <paramref name="Pose"/> fills, for a time in seconds, each bone's matrix from rest to posed mesh space.
/// </summary>
public sealed record BakedClip(float Duration, Action<float, Span<Matrix4x4>> Pose, bool Loops = true);

/// <summary>The clips of a crowd mesh as one table of bone matrices, frame after frame, which the vertex shader reads.</summary>
public sealed class BakedAnimation
{
    const int FRAMES_PER_SECOND = 60;

    readonly (int First, int Frames, float Duration, bool Loops)[] clips;
    readonly int boneCount;

    public BakedAnimation(int boneCount, params BakedClip[] clips)
    {
        this.boneCount = boneCount;
        this.clips = new (int, int, float, bool)[clips.Length];
        var table = new List<AffineMatrix>();
        var pose = new Matrix4x4[boneCount];
        foreach (var (index, clip) in clips.Index())
        {
            var frames = Math.Max(2, (int)MathF.Round(clip.Duration * FRAMES_PER_SECOND));
            this.clips[index] = (table.Count, frames, MathF.Max(clip.Duration, 1e-3f), clip.Loops);
            for (var frame = 0; frame < frames; frame++)
            {
                Array.Fill(pose, Matrix4x4.Identity);
                clip.Pose(clip.Duration * frame / (clip.Loops ? frames : frames - 1), pose);
                table.AddRange(pose.Select(matrix => new AffineMatrix(matrix)));
            }
        }
        Table = [.. table];
    }

    public AffineMatrix[] Table { get; }
    public int ClipCount => clips.Length;

    /// <summary>Where in <see cref="Table"/> the bones of a clip's frame begin. An unknown clip is the nearest known one.</summary>
    public int FirstBoneAt(int clip, float seconds)
    {
        var (first, frames, duration, loops) = clips[Math.Clamp(clip, 0, clips.Length - 1)];
        var progress = seconds / duration;
        if (loops)
            progress -= MathF.Floor(progress);
        return first + Math.Clamp((int)(progress * frames), 0, frames - 1) * boneCount;
    }
}
