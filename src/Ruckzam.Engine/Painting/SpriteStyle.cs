namespace Ruckzam.Engine.Painting;

/// <summary>How a partly filled picture grows. The radial ones start at twelve o'clock.</summary>
public enum FillMode { None, FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

/// <summary>Optional effects on one drawing of a sprite; the default has none.</summary>
public readonly record struct SpriteStyle
{
    public FillMode Fill { get; init; }

    /// <summary>The share shown when <see cref="Fill"/> is set, 0 to 1.</summary>
    public float FillAmount { get; init; }

    /// <summary>How far a band of light has swept across the picture; it shows between 0 and 1.</summary>
    public float Shine { get; init; }

    /// <summary>1 drains all colour.</summary>
    public float Grey { get; init; }

    /// <summary>The share that has burnt away, 0 to 1.</summary>
    public float Dissolve { get; init; }

    /// <summary>Adds light to what is behind in place of covering it.</summary>
    public bool Additive { get; init; }

    /// <summary>Fits the picture into the middle of its box without stretching it.</summary>
    public bool KeepAspect { get; init; }

    /// <summary>Multiplies the size of a sliced sprite's borders; 0 counts as 1.</summary>
    public float BorderScale { get; init; }
}
