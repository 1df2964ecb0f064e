namespace Ruckzam.Game.Core.Pooling;

/// <summary>
/// A label that pops up when it leaves its pool and then goes back. The requester sets its text, colour, size and place.
/// It keeps its own time in place of tweens, because every hit shows one and must not allocate.
/// </summary>
public sealed class WorldTextPoolable : StandardPoolable
{
    private const float POP = 0.125f, HOLD = 0.25f;
    private const float EXECUTE_POP = 0.25f, EXECUTE_HOLD = 0.1f, EXECUTE_FADE_IN = 0.01f, EXECUTE_FADE_OUT = 0.2f;
    private const float EXECUTE_START_SPACING = -55, EXECUTE_SPACING = -7.6f;

    public required WorldLabel text { get; init; }

    /// <summary>Selects the animation of an execution kill.</summary>
    public bool isExecute { get; init; }

    /// <summary>World units a second.</summary>
    public float riseSpeed { get; init; }

    private float age;

    private float Duration => isExecute ? EXECUTE_POP + EXECUTE_HOLD + EXECUTE_FADE_OUT : POP + HOLD + POP;

    protected override void OnCreate() => PoolLeaveEvent += _ => ShowAt(0);

    protected override void OnAnimate()
    {
        Node.Position += Vector3.Up * (riseSpeed * Time.Delta);
        ShowAt(age + Time.Delta);
        if (age >= Duration) Dispose();
    }

    private void ShowAt(float seconds)
    {
        age = seconds;
        if (!isExecute)
        {
            Node.LocalScale = new Vector3(Progress(0, POP) - Progress(POP + HOLD, POP));
            return;
        }

        Node.LocalScale = new Vector3(Progress(0, EXECUTE_POP, Ease.OutBack));
        text.CharacterSpacing = float.Lerp(EXECUTE_START_SPACING, EXECUTE_SPACING, Progress(0, EXECUTE_POP));
        text.Color = text.Color.WithAlpha(Progress(0, EXECUTE_FADE_IN) - Progress(EXECUTE_POP + EXECUTE_HOLD, EXECUTE_FADE_OUT));
    }

    private float Progress(float start, float length, Ease ease = Ease.OutQuad) => ease.At((age - start) / length);
}
