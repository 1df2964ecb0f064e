using static Ruckzam.Content.Effects.EffectLayers;

namespace Ruckzam.Content.Effects;

/// <summary>Effects for nodes under a canvas, in canvas units.</summary>
public static class UiEffects
{
    static readonly Color[] Festive =
        [EffectColors.Gold, Color.Hex(0x4CD964), Color.Hex(0x3FA9F5), Color.Hex(0xFF4D5E), EffectColors.Curse, Color.White];

    static readonly ParticleRecipe Paper = new()
    {
        Sprite = EffectSprites.Paper, Life = (1.6f, 2.4f), Size = (18, 30), Palette = Festive, Space = ParticleSpace.Canvas,
        Angle = AnyAngle, Spin = (-200, 200), Tumble = 4, Gravity = 1100, Drag = 3, Fade = new(1, 1, 1, 1, 1, 0),
    };

    /// <summary>One throw, upward.</summary>
    public static readonly Effect Confetti = new("Confetti",
        Paper with { Burst = 80, Shape = EmitShape.Fan(20, 55), Speed = (600, 2400) });

    /// <summary>Falls across the screen's width from where it is placed.</summary>
    public static readonly Effect ConfettiRain = new("ConfettiRain",
        Paper with
        {
            Rate = 24,
            Loops = true,
            Life = (3, 5),
            Shape = EmitShape.Box(new(1080, 0, 0), Vector3.Down),
            Speed = (0, 600),
        });

    /// <summary>Turns slowly behind a reward, 900 across. It has one layer, so a start colour recolours all of it.</summary>
    public static readonly Effect RewardRays = new("RewardRays", new ParticleRecipe
    {
        Sprite = EffectSprites.Rays, Rate = 0.5f, Loops = true, Prewarmed = true, Life = 4, Size = 900, Space = ParticleSpace.Canvas,
        Angle = AnyAngle, Spin = (10, 18), Color = EffectColors.Gold, Fade = new(0, 0.7f, 0), Glow = 0.5f,
    });

    /// <summary>A breathing light behind a reward, 700 across; one layer.</summary>
    public static readonly Effect Glow = new("Glow", new ParticleRecipe
    {
        Sprite = EffectSprites.Glow, Rate = 1, Loops = true, Prewarmed = true, Life = 2, Size = (600, 700),
        Space = ParticleSpace.Canvas, Color = EffectColors.Gold, Fade = new(0, 0.8f, 0), Glow = 0.5f,
    });

    /// <summary>Twinkles within 260 of its place; one layer.</summary>
    public static readonly Effect Sparkles = new("Sparkles", new ParticleRecipe
    {
        Sprite = EffectSprites.Star, Rate = 10, Loops = true, Prewarmed = true, Life = (0.6f, 1.1f), Size = (30, 72),
        Space = ParticleSpace.Canvas, Shape = EmitShape.Fan((90, 260)), Speed = (10, 50), Color = Color.Hex(0xFFF3B8),
        Growth = LifeCurve.InAndOut, Fade = LifeCurve.Steady,
    });

    /// <summary>Flakes that drift up from a burning card.</summary>
    public static readonly Effect Embers = new("Embers", new ParticleRecipe
    {
        Sprite = EffectSprites.Dot, Rate = 60, Loops = true, Life = (0.6f, 1.1f), Size = (8, 22), Space = ParticleSpace.Canvas,
        Shape = EmitShape.Box(new(420, 300, 0), Vector3.Up), Speed = (60, 220), Gravity = -200,
        Color = EffectColors.Shot, EndColor = EffectColors.Danger, Growth = LifeCurve.Pop,
    });

    /// <summary>An upgrade, an equip or an opened chest; over in less than a second.</summary>
    public static Effect Celebrate(Color color) => new Effect("Celebrate",
        Halo(color, 640, 0.45f),
        Shockwave(color, 260, 0.4f) with { Facing = ParticleFacing.Camera, Offset = default },
        Sparks(color, 14, 1900, 26) with { Shape = EmitShape.Fan(70), Life = (0.3f, 0.45f) },
        Puffs(Color.White, 12, 76, 1500) with
        {
            Sprite = EffectSprites.Star,
            Shape = EmitShape.Fan(50),
            Life = (0.5f, 0.85f),
            EndColor = color,
        })
        .With(layer => layer with { Space = ParticleSpace.Canvas });
}
