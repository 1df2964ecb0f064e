namespace Ruckzam.Engine.Rendering;

/// <summary>The scene's one light. A scene without one is lit by a plain noon sun.</summary>
public sealed class Sun : Component
{
    static Sun? active;

    /// <summary>The way to the sun, in world axes.</summary>
    public Vector3 Direction { get; init; } = new(-0.55f, 0.76f, -0.36f);
    public Color Color { get; init; } = Color.White;

    /// <summary>How many times longer than wide the contact shadows are, away from the sun.</summary>
    public float ShadowLength { get; init; } = 1.1f;

    internal static Sun Noon { get; } = new();
    internal static Sun Current => active ?? Noon;

    protected override void OnEnable() => active = this;

    protected override void OnDisable()
    {
        if (active == this)
            active = null;
    }
}
