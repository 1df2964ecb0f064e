/*
 * Holds a colour as four floats and converts it between hex, HSV, linear light, packed bytes and
 * vectors. The byte forms share ToByte, which clamps, so channels outside 0 to 1 may exist in
 * between, as after a multiplication by a bright tint.
 */
namespace Ruckzam.Engine.Geometry;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>All three from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            // Each channel is the same wave, shifted round the hue circle. Hue 1/3 at full
            // saturation and value gives sectors 1, 5 and 3, hence channels 0, 1 and 0: green.
            var sector = (offset + hue * 6) % 6;
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Alpha is coverage, not light, so it stays as it is.
    /// </summary>
    public Color Linear => new(ToLinear(R), ToLinear(G), ToLinear(B), A);

    /// <summary>Bytes in the memory order r, g, b, a.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>As "#RRGGBB", for rich text and SVG.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public Vector4 ToVector() => new(R, G, B, A);

    public static Color Lerp(Color from, Color to, float t)
    {
        // Mixes the sRGB values as they are, not the linear ones; t is clamped, so the result
        // never overshoots.
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Adding a half rounds to the nearest, so 0.5 gives 128. Clamping first keeps the result
    /// within its eight bits when packed.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);

    /// <summary>
    /// The standard sRGB decoding: a straight line near black, a power curve above. 0.5 becomes
    /// about 0.214.
    /// </summary>
    private static float ToLinear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
