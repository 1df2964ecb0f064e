namespace Ruckzam.Engine.Ui.Graphics;

/// <summary>A sprite (sliced if it has borders), or plain colour without one.</summary>
public sealed class Image : Graphic
{
    private Shine? shine;

    public Image() => TakesInput = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Drawn in place of the sprite while set, as by a pressed button.</summary>
    public Sprite? Substitute { get; set; }

    /// <summary>It is a picture: it keeps its shape, and without a sprite it draws nothing.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode Fill { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>1 drains all colour.</summary>
    public float Grey { get; set; }

    /// <summary>The share that has burnt away.</summary>
    public float Dissolve { get; set; }

    public bool IsAdditive { get; set; }

    public float BorderScale { get; set; } = 1;

    /// <summary>Above 0, the sprite repeats along x in tiles of this width. Clip the parent to trim the ends.</summary>
    public float TileWidth { get; set; }

    /// <summary>How far the tiles have scrolled to the left, in tiles.</summary>
    public float TileOffset { get; set; }

    internal void SetShine(Shine? running) => shine = running;

    protected internal override void Draw(Batch batch, Rect box, Color color)
    {
        if (Sprite is null && KeepsAspect) return;
        var style = new SpriteStyle
        {
            KeepAspect = KeepsAspect, Fill = Fill, FillAmount = FillAmount, Grey = Grey, Dissolve = Dissolve,
            Additive = IsAdditive, BorderScale = BorderScale, Shine = shine?.Progress ?? 0,
        };
        if (TileWidth <= 0)
        {
            batch.Draw(Substitute ?? Sprite, box, color, style);
            return;
        }

        for (var x = box.Min.X - Maths.Wrap(TileOffset, 1) * TileWidth; x < box.Max.X; x += TileWidth)
            batch.Draw(Sprite, new Rect(x, box.Min.Y, TileWidth, box.Height), color, style);
    }
}
