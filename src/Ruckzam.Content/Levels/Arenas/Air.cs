using Ruckzam.Game.Core.Rendering;

namespace Ruckzam.Content.Levels.Arenas;

/// <summary>An arena's light and fog. Sunlight stays near white, even at night, so that figures keep their colours.</summary>
public sealed record Air(uint Shade, uint Haze, uint Sky, uint Sunlight)
{
    /// <summary>Little, since the hero himself is far away when his range has grown.</summary>
    const float THICKEST_HAZE = 0.2f;

    public Vector3 ToSun { get; init; } = new(-0.55f, 0.76f, -0.36f);

    /// <summary>Fog that begins at this height and is solid so far below it.</summary>
    public (float Top, float Depth) LowFog { get; init; } = (-1, 10);

    public Node Build() => new("Air",
        new Sun { Color = Color.Hex(Sunlight), Direction = ToSun, ShadowLength = MathF.Max(1.1f, 0.75f / ToSun.Y) },
        new AmbianceManager
        {
            shadowColor = Color.Hex(Shade), horizonColor = Color.Hex(Haze), skyColor = Color.Hex(Sky), fogColor = Color.Hex(Haze),
            linearFogStart = 42, linearFogDepth = 50, linearFogBlend = THICKEST_HAZE,
            verticalFogStart = LowFog.Top, verticalFogDepth = LowFog.Depth,
        });
}
