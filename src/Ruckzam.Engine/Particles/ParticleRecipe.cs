namespace Ruckzam.Engine.Particles;

public enum ParticleFacing
{
    Camera,

    /// <summary>The sprite's top points the way it flies.</summary>
    Motion,

    /// <summary>Flat on the ground.</summary>
    Ground,

    /// <summary>Standing on its place, like a pillar.</summary>
    Upright,
}

public enum ParticleSpace
{
    /// <summary>Particles stay behind when the emitter moves.</summary>
    World,

    /// <summary>Particles move with the emitter.</summary>
    Local,

    /// <summary>Inside the UI, in canvas units and real time.</summary>
    Canvas,
}

/// <summary>One kind of particle and how it is emitted. Times are seconds; lengths are multiplied by the node's scale.</summary>
public sealed record ParticleRecipe
{
    public required Sprite Sprite { get; init; }

    public required Spread Life { get; init; }

    /// <summary>The width; the height follows the sprite's shape.</summary>
    public required Spread Size { get; init; }

    /// <summary>How many appear at once at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while a round lasts.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a round.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public float Delay { get; init; }

    /// <summary>Starts as if it had long been running, for weather and glows.</summary>
    public bool Prewarmed { get; init; }

    public ParticleSpace Space { get; init; }

    /// <summary>Goes on while game time stands still.</summary>
    public bool RealTime { get; init; }

    public EmitShape Shape { get; init; } = EmitShape.Sphere();

    public Vector3 Offset { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; below 0 particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate per second at which speed dies away.</summary>
    public float Drag { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>The turn at birth, in degrees.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Flips per second about its own axis, as of falling paper.</summary>
    public float Tumble { get; init; }

    public LifeCurve Growth { get; init; } = LifeCurve.Steady;

    public LifeCurve Fade { get; init; } = LifeCurve.LateFall;

    public Color Color { get; init; } = Color.White;

    /// <summary>When given, each particle takes one of these in place of <see cref="Color"/>.</summary>
    public IReadOnlyList<Color>? Palette { get; init; }

    /// <summary>The colour that particles turn to as they age.</summary>
    public Color? EndColor { get; init; }

    /// <summary>0 covers what is behind, 1 only adds light. Some of each stays visible on snow and at night alike.</summary>
    public float Glow { get; init; }
}
