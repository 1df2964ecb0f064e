using Ruckzam.Content.Effects;
using Ruckzam.Content.Levels.Talents.Looks;
using static Ruckzam.Content.Effects.EffectLayers;

namespace Ruckzam.Content.Items.Skills;

public static class SkillEffects
{
    private static readonly Color Guard = Color.Hex(0xFFD86B);

    public static readonly Effect HexBurst = Nova("HexBurst", EffectSprites.Skull, EffectColors.Curse);
    public static readonly Effect FrostBurst = Nova("FrostNova", EffectSprites.Snowflake, EffectColors.Frost);

    // Golden, to be told from the talents' shield.
    public static readonly Effect Shield = TalentEffects.Shield.With(layer => layer with { Color = Guard }).Scaled(1.1f);
    public static readonly Effect ShieldBreak = TalentEffects.ShieldBreak.With(layer => layer with { Color = Guard });

    public static readonly Effect KnifeWake = new("KnifeWake", Wake(EffectSprites.Flame, EffectColors.Curse, 0.7f, 30));

    public static readonly Effect IceWake = new("IceWake",
        Wake(EffectSprites.Puff, Color.Hex(0xDDF8FF, 0.6f), 0.9f, 24) with { Shape = EmitShape.Box(new(3.6f, 0, 0.6f), Vector3.Up) },
        Wake(EffectSprites.Snowflake, Color.White, 0.6f, 20) with { Shape = EmitShape.Box(new(4, 1.5f, 0.6f), Vector3.Up) });

    private static Effect Nova(string name, Sprite mark, Color color) => new(name,
        Shockwave(color.WithAlpha(0.7f), 13, 0.7f),
        Shockwave(color, 5, 0.4f),
        Puffs(color.Lighter(0.4f), 22, 1.2f, 0) with
        {
            Sprite = mark,
            Shape = EmitShape.Ring(1),
            Offset = Vector3.Up,
            Speed = (16, 26),
            Drag = 2,
            Life = (0.45f, 0.65f),
        });

    private static ParticleRecipe Wake(Sprite sprite, Color color, float size, float rate) =>
        Puffs(color, 0, size, 1) with { Sprite = sprite, Rate = rate, Loops = true, Life = (0.25f, 0.4f) };
}
