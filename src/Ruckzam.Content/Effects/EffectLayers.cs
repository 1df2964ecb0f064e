namespace Ruckzam.Content.Effects;

/// <summary>The few kinds of layer that most effects are mixed from; adjust one with <c>with</c>.</summary>
public static class EffectLayers
{
    /// <summary>Clear of the ground and of the shadows on it.</summary>
    public static readonly Vector3 JustAboveGround = new(0, 0.08f, 0);

    public static readonly Spread AnyAngle = (0, 360);

    /// <summary>A spiky shape that pops up and is gone.</summary>
    public static ParticleRecipe Flash(Color color, float size, float life = 0.14f) => new()
    {
        Sprite = EffectSprites.Burst, Burst = 1, Life = life, Size = size, Color = color, Angle = AnyAngle,
        Growth = LifeCurve.Pop, Fade = LifeCurve.Steady,
    };

    public static ParticleRecipe Halo(Color color, float size, float life) => new()
    {
        Sprite = EffectSprites.Glow, Burst = 1, Life = life, Size = size, Color = color, Fade = LifeCurve.Falling, Glow = 0.6f,
    };

    /// <summary>A ring that runs out along the ground.</summary>
    public static ParticleRecipe Shockwave(Color color, float radius, float life) => new()
    {
        Sprite = EffectSprites.Ring, Burst = 1, Life = life, Size = radius * 2, Color = color, Offset = JustAboveGround,
        Facing = ParticleFacing.Ground, Growth = LifeCurve.Swell, Glow = 0.2f,
    };

    public static ParticleRecipe Sparks(Color color, int count, float speed, float size = 0.16f) => new()
    {
        Sprite = EffectSprites.Spark, Burst = count, Life = (0.16f, 0.3f), Size = (size * 0.7f, size), Color = color,
        Shape = EmitShape.Cone(Vector3.Up, 100, 0.2f), Speed = (speed * 0.6f, speed), Drag = 6,
        Facing = ParticleFacing.Motion, Growth = LifeCurve.LateFall, Fade = LifeCurve.Steady,
    };

    /// <summary>Solid little clouds that shrink away.</summary>
    public static ParticleRecipe Puffs(Color color, int count, float size, float speed) => new()
    {
        Sprite = EffectSprites.Puff, Burst = count, Life = (0.3f, 0.5f), Size = (size * 0.65f, size), Color = color,
        Shape = EmitShape.Cone(Vector3.Up, 95, size * 0.2f), Speed = (speed * 0.5f, speed), Drag = 6, Gravity = -4,
        Angle = (-30, 30), Spin = (-60, 60), Growth = LifeCurve.Pop, Fade = LifeCurve.Steady,
    };

    /// <summary>Bits thrown up that fall again.</summary>
    public static ParticleRecipe Debris(Sprite sprite, Color color, int count, float size, float speed) => new()
    {
        Sprite = sprite, Burst = count, Life = (0.4f, 0.6f), Size = (size * 0.55f, size), Color = color,
        Shape = EmitShape.Cone(Vector3.Up, 65, 0.3f), Speed = (speed * 0.6f, speed), Gravity = 24,
        Angle = AnyAngle, Spin = (-300, 300), Growth = LifeCurve.LateFall, Fade = LifeCurve.Steady,
    };

    /// <summary>Shapes that float up from a circle; give it a burst or a rate.</summary>
    public static ParticleRecipe Rising(Sprite sprite, Color color, float size, float radius) => new()
    {
        Sprite = sprite, Life = (0.5f, 0.8f), Size = (size * 0.65f, size), Color = color, Space = ParticleSpace.Local,
        Shape = EmitShape.Disc(radius), Offset = new(0, 0.8f, 0), Speed = (1.8f, 3.2f),
        Growth = LifeCurve.Pop, Fade = LifeCurve.Steady,
    };
}
