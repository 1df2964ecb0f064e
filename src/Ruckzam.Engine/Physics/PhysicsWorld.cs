namespace Ruckzam.Engine.Physics;

/// <summary>The physics' share of the frame.</summary>
internal static class PhysicsWorld
{
    /// <summary>Moves the bodies, then reports what the triggers touch.</summary>
    public static void Step(float seconds)
    {
        ColliderIndex.MeasureNewcomers();
        foreach (var body in Body.All)
            body.BeginStep(seconds);
        Solid.StepAll(seconds);
        foreach (var body in Body.All)
            body.EndStep(seconds);

        ColliderIndex.CatchUpAll();
        TriggerContacts.StepAll();
    }

    /// <summary>Runs once a frame, after its steps; <paramref name="share"/> is how much of the next step has passed.</summary>
    public static void Settle(float share)
    {
        ColliderIndex.MeasureNewcomers();
        TriggerContacts.MarkStarts();
        foreach (var body in Body.All)
            body.Interpolate(share);
    }
}
