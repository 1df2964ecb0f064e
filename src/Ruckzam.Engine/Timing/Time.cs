namespace Ruckzam.Engine.Timing;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not; in seconds.</summary>
public static class Time
{
    public const float PHYSICS_STEP = 0.02f;

    /// <summary>A longer frame slows the game instead, which bounds the physics catch-up.</summary>
    private const float MAX_FRAME = 0.1f;

    private static float frameDelta;
    private static double physicsTime;

    /// <summary>A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The frame's game time; inside a physics step, the step's.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static int Frame { get; private set; }

    public static float Now => (float)ExactNow;

    public static float Real => (float)ExactReal;

    public static double ExactNow { get; private set; }

    public static double ExactReal { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)((ExactNow - physicsTime) / PHYSICS_STEP));

    internal static void BeginFrame(float realDelta)
    {
        Frame++;
        RealDelta = realDelta;
        Delta = frameDelta = MathF.Min(realDelta, MAX_FRAME) * Scale;
        ExactReal += realDelta;
        ExactNow += frameDelta;
    }

    internal static void PassInBackground(float realDelta) => ExactReal += realDelta;

    internal static bool TryBeginPhysicsStep()
    {
        var isDue = Scale > 0 && ExactNow - physicsTime >= PHYSICS_STEP - 1e-6;
        if (isDue) physicsTime += PHYSICS_STEP;
        Delta = isDue ? PHYSICS_STEP : frameDelta;
        return isDue;
    }
}
