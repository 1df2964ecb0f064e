namespace Ruckzam.Engine.Routines;

internal enum ResumePoint { Frame, PhysicsStep, EndOfFrame }

/// <summary>What a routine yields. A wait lasts at least one frame, except those for the frame's end and the physics step.</summary>
public readonly struct Wait
{
    /// <summary>Forgives the rounding of summed frame times, so that 0.5 s are 30 frames at 60 a second.</summary>
    internal const double SLACK = 1e-5;

    public static Wait Frame => default;

    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    public static Wait PhysicsStep => new() { Point = ResumePoint.PhysicsStep };

    internal ResumePoint Point { get; private init; }

    internal IEnumerator<Wait>? Nested { get; private init; }

    private int ExtraFrames { get; init; }

    private float Duration { get; init; }

    private bool IsReal { get; init; }

    private Func<bool>? Condition { get; init; }

    public static Wait Frames(int count) => new() { ExtraFrames = count - 1 };

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    /// <summary>Asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs the steps as part of this routine: they begin at once, and it goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Nested = steps };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    public static Wait For(Task task)
    {
        OutsideWork.Add(task);
        return Until(() => task.IsCompleted);
    }

    internal double Clock => IsReal ? Time.ExactReal : Time.ExactNow;

    internal bool IsOver(int beganFrame, double beganAt) =>
        Point != ResumePoint.Frame
        || (Time.Frame > beganFrame + ExtraFrames && Clock - beganAt >= Duration - SLACK && Condition?.Invoke() != false);
}
