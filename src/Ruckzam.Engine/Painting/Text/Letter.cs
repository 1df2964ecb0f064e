namespace Ruckzam.Engine.Painting.Text;

/// <summary>One visible character of a text, or an inline picture, with what the markup around it says.</summary>
/// <param name="Color">Replaces the text's own colour, all but its alpha.</param>
readonly record struct Letter(char Value, Color? Color, float Scale, bool Heavy, string? SpriteName = null)
{
    public const float SPRITE_SIZE = 1.2f;
    const float HEAVY_ROOM = 0.03f;

    /// <summary>In ems of the text's size.</summary>
    public float Advance => Scale * (SpriteName != null ? SPRITE_SIZE : Typeface.Find(Value).Advance + (Heavy ? HEAVY_ROOM : 0));
}
