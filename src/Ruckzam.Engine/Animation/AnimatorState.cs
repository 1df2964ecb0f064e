namespace Ruckzam.Engine.Animation;

/// <summary>Something an animator can be doing. The trigger of the same name leads to it from every state.</summary>
public sealed record AnimatorState(string Name, ClipBlend Blend)
{
    /// <summary>The state that follows when a clip that plays once has ended; without one the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Triggers wait until the clip has played through once, so none of its events is lost.</summary>
    public bool Uninterruptible { get; init; }

    /// <summary>Seconds over which the previous pose gives way to this state.</summary>
    public float FadeIn { get; init; } = 0.12f;

    /// <summary>A float parameter that multiplies this state's speed. It starts at 1.</summary>
    public string? SpeedParameter { get; init; }

    public bool Loops => Blend.Clips[0].Loops;
}
