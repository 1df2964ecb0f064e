namespace Ruckzam.Engine.Painting.Text;

/// <summary>The measures of one letter, in ems from the pen's place on the baseline.</summary>
sealed class Glyph(ushort id, float advance, Vector2 inkMin, Vector2 inkMax)
{
    public ushort Id => id;

    public float Advance => advance;

    public bool HasInk { get; } = inkMax.X > inkMin.X;

    /// <summary>The bottom left corner of its distance field, which reaches beyond the ink.</summary>
    public Vector2 FieldMin { get; } = inkMin - new Vector2(DistanceField.REACH);

    public int FieldWidth { get; } = Texels(inkMax.X - inkMin.X);

    public int FieldHeight { get; } = Texels(inkMax.Y - inkMin.Y);

    public Vector2 FieldSize => new Vector2(FieldWidth, FieldHeight) / DistanceField.TEXELS_PER_EM;

    static int Texels(float ink) => (int)MathF.Ceiling((ink + 2 * DistanceField.REACH) * DistanceField.TEXELS_PER_EM);
}
