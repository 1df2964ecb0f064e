namespace Ruckzam.Engine.Particles;

/// <summary>
/// Plays a particle recipe. Playing, stopping and clearing also reach the emitters under it, so a tree of them is one
/// effect. Deactivating it ends and clears it.
/// </summary>
public sealed class ParticleEmitter(ParticleRecipe recipe) : WorldPainter
{
    readonly ParticleStream stream = new(recipe);
    bool owesStoppedEvent;

    /// <summary>The last particle of the effect is gone, and no more will come.</summary>
    public event Action? StoppedEvent;

    public ParticleRecipe Recipe => recipe;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Replaces the recipe's colour for this emitter's particles from now on.</summary>
    public Color? StartColor
    {
        get => stream.StartColor;
        set => stream.StartColor = value;
    }

    /// <summary>This emitter's living particles.</summary>
    public int Count => stream.Count;

    /// <summary>Whether any emitter of the effect still emits or has particles.</summary>
    public bool IsPlaying => IsAnyPlaying(Node);

    protected override PaintLayer? Layer =>
        recipe.Space == ParticleSpace.Canvas ? null : recipe.Facing == ParticleFacing.Ground ? PaintLayer.Ground : PaintLayer.Air;

    /// <summary>Starts over, but for running loops. Particles come at the frame's end, so it can still be placed.</summary>
    public void Play() => ForEach(Node, static emitter => emitter.Begin());

    /// <summary>Stops emitting; the particles live out their time unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        ForEach(Node, static emitter => emitter.stream.Stop());
        if (clear)
            Clear();
    }

    public void Clear() => ForEach(Node, static emitter => emitter.stream.Clear());

    /// <summary>For the canvas, which has set the batch's transform to this node's.</summary>
    internal void PaintOnCanvas(Batch batch, float alpha) => stream.Paint(batch, PaintView.Canvas, 1, alpha);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        stream.Stop();
        stream.Clear();
        owesStoppedEvent = false;
    }

    protected internal override void OnPresent()
    {
        if (!owesStoppedEvent)
            return;
        stream.Advance(recipe.RealTime || recipe.Space == ParticleSpace.Canvas ? Time.RealDelta : Time.Delta, Node);
        if (IsPlaying)
            return;
        owesStoppedEvent = false;
        StoppedEvent?.Invoke();
    }

    protected override void Paint(Batch batch, in PaintView view)
    {
        if (Count == 0)
            return;
        float magnification = CANVAS_UNITS_PER_UNIT * Math.Clamp(Node.Scale.X, 1, 4);
        if (recipe.Space == ParticleSpace.World)
        {
            stream.Paint(batch, view, magnification, 1);
            return;
        }
        batch.Transform = Node.Matrix;
        var toLocal = Quaternion.Conjugate(Node.Rotation);
        stream.Paint(batch, new(toLocal * view.Right, toLocal * view.Up, toLocal * view.Sight), magnification, 1);
    }

    void Begin()
    {
        if (!IsRunning || (recipe.Loops && stream.IsEmitting))
            return;
        stream.Start();
        owesStoppedEvent = true;
    }

    static void ForEach(Node node, Action<ParticleEmitter> act)
    {
        foreach (var component in node.Components)
            if (component is ParticleEmitter emitter)
                act(emitter);
        foreach (var child in node.Children)
            ForEach(child, act);
    }

    static bool IsAnyPlaying(Node node)
    {
        foreach (var component in node.Components)
            if (component is ParticleEmitter emitter && (emitter.stream.IsEmitting || emitter.Count > 0))
                return true;
        foreach (var child in node.Children)
            if (IsAnyPlaying(child))
                return true;
        return false;
    }
}
