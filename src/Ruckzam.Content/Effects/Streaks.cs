/*
 * Makes a new trail or line on each call, for the caller to place; trails and beams tint the white
 * beam sprite.
 */
namespace Ruckzam.Content.Effects;

/// <summary>The game's lines and trails.</summary>
public static class Streaks
{
    public static Trail Trail(Color color, float width, float seconds = 0.15f) =>
        new() { Sprite = EffectSprites.Beam, Color = color, Width = width, Duration = seconds, Glow = 0.25f };

    public static LineRenderer Beam(Color color, float width) =>
        new() { Sprite = EffectSprites.Beam, Color = color, Width = width, Glow = 0.15f };

    /// <summary>
    /// Sets no colour, since the chain drawing has its own, and repeats the sprite along the line.
    /// </summary>
    public static LineRenderer Chain(float width = 0.4f) => new() { Sprite = EffectSprites.Chain, Width = width, Repeats = true };
}
