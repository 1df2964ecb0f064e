namespace Ruckzam.Game.Combat.Attacks;

/// <summary>
/// Ground on which the hero will be hurt. It lies flat below its node and along its facing, whatever the node's height and scale.
/// </summary>
public sealed class WarningMark : Component
{
    static readonly List<WarningMark> shown = [];

    public required float width;
    public required float length;

    /// <summary>From the node forward to the mark's middle.</summary>
    public float offset;

    /// <summary>Its ends are half circles, so it is a disc when as long as wide.</summary>
    public bool isRound;

    /// <summary>Seconds from its showing to the harm; 0 for ground that hurts already.</summary>
    public required float warningTime;

    float shownAt;

    public static IReadOnlyList<WarningMark> Shown => shown;

    public Vector3 Direction => Node.Forward.Flat.Normalized;

    public Vector3 Center => Node.Position.Flat + Direction * offset;

    public float CornerRadius => isRound ? width / 2 : 0;

    /// <summary>Reaches 1 when the harm comes.</summary>
    public float Progress => warningTime > 0 ? Maths.Clamp01((Time.Now - shownAt) / warningTime) : 1;

    protected override void OnEnable()
    {
        shownAt = Time.Now;
        shown.Add(this);
    }

    protected override void OnDisable() => shown.Remove(this);
}
