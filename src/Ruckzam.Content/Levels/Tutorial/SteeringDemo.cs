namespace Ruckzam.Content.Levels.Tutorial;

/// <summary>Moves a pictured hand along a lying eight, in real time.</summary>
internal sealed class SteeringDemo : Component
{
    public static readonly Vector2 Reach = new(240, 84);

    private const float LAP_SECONDS = 2.6f;

    private float laps;

    public static Vector2 PointAt(float laps) => Reach * new Vector2(MathF.Sin(laps * MathF.Tau), MathF.Sin(2 * laps * MathF.Tau));

    protected override void OnUpdate()
    {
        laps += Time.RealDelta / LAP_SECONDS;
        Node.Get<UiRect>().AnchoredPosition = PointAt(laps);
    }
}
