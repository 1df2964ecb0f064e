namespace Ruckzam.Engine.Ui.Graphics;

/// <summary>Shows what the camera of a model stage sees. The stage is a tree of its own, outside the canvas.</summary>
public sealed class ModelView : Graphic
{
    public required ModelStage Stage { get; init; }

    private Sprite Picture => field ??= new Sprite(Stage);

    internal override float Measure(int axis) => Stage.Size[axis];

    protected internal override void Draw(Batch batch, Rect box, Color color)
    {
        if (Stage.IsRunning) batch.Draw(Picture, box, color, new SpriteStyle { KeepAspect = true });
    }
}
