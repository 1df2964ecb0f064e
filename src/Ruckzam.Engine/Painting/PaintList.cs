namespace Ruckzam.Engine.Painting;

/// <summary>The flat half of the draw list. Only the picture depends on it, so it is built by whoever shows one.</summary>
public static class PaintList
{
    /// <summary>The world's labels, drawn over its finished picture.</summary>
    public static Batch Overlay { get; } = new(inWorld: true);

    public static Batch Interface { get; } = new();

    public static int DrawCalls => Overlay.Runs.Length + Interface.Runs.Length + DrawList.Views.Sum(view => view.Painted.Runs.Length);

    /// <summary>Paints the last frame; once the batches have grown, this allocates nothing.</summary>
    public static void Build()
    {
        foreach (var view in DrawList.Views)
        {
            view.Painted.Clear();
            WorldPainter.PaintAll(PaintLayer.Ground, view.Painted, view);
            WorldPainter.PaintAll(PaintLayer.Air, view.Painted, view);
            WorldPainter.PaintAll(PaintLayer.Marks, view.Painted, view);
        }
        Overlay.Clear();
        if (DrawList.World.IsDrawn)
            WorldPainter.PaintAll(PaintLayer.Overlay, Overlay, DrawList.World);
        Interface.Clear();
        Log.Guard(Interface, Canvases.Draw);
    }
}
