/*
 * Keeps one emitter's particles and its own clock, now, which moves only in Advance. Start plans
 * the births on that clock; each Advance removes the dead, then sends the births that have come
 * due through Emit. Paint changes no particle and derives each age from now. Start does not reset
 * the clock, so particles still living keep their ages.
 */
using System.Runtime.InteropServices;
using Ruckzam.Engine.Painting.Atlases;

namespace Ruckzam.Engine.Particles;

/// <summary>The particles of one emitter: their births, their deaths and their picture.</summary>
sealed class ParticleStream(ParticleRecipe recipe)
{
    readonly List<Particle> particles = new(recipe.Burst + (int)(recipe.Rate * recipe.Life.Max) + 1);
    double now, end, nextBurst, nextDrop;
    Vector3? lastPlace;

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    public Color? StartColor { get; set; }

    public void Start()
    {
        // Prewarming puts the start one longest life back, so the first Advance makes the births
        // of that whole span at once.
        double start = now + recipe.Delay - (recipe.Prewarmed ? recipe.Life.Max : 0);
        // Without a rate a single round ends where it starts: the burst falls due then, and
        // emission ends in the same Advance.
        end = recipe.Loops ? double.MaxValue : start + (recipe.Rate > 0 ? recipe.Duration : 0);
        nextBurst = recipe.Burst > 0 ? start : double.PositiveInfinity;
        nextDrop = recipe.Rate > 0 ? start : double.PositiveInfinity;
        (IsEmitting, lastPlace) = (true, null);
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    public void Advance(float delta, Node node)
    {
        now += delta;
        DropDead();
        if (!IsEmitting)
            return;

        // Births fall between frames, along the way the emitter came, so that a fast one leaves an even trail.
        var back = (lastPlace ?? node.Position) - node.Position;
        // Adding infinity means a burst that does not loop never falls due again.
        for (; nextBurst <= now; nextBurst += recipe.Loops ? recipe.Duration : double.PositiveInfinity)
            for (int i = 0; i < recipe.Burst; i++)
                Emit(nextBurst, node, Vector3.Zero);
        // A birth 0.005 s before now in a 0.02 s frame is shifted a quarter of the way back. What
        // is left of the interval carries over in nextDrop, so the rate holds at any frame length.
        for (; nextDrop <= Math.Min(now, end); nextDrop += 1 / recipe.Rate)
            Emit(nextDrop, node, delta > 0 ? back * Maths.Clamp01((float)(now - nextDrop) / delta) : Vector3.Zero);
        (IsEmitting, lastPlace) = (now < end, node.Position);
    }

    /// <param name="magnification">About how many canvas units one of the recipe's units covers.</param>
    public void Paint(Batch batch, in PaintView view, float magnification, float alpha)
    {
        // One region, sized for the largest Size, serves all the particles.
        var region = Atlas.Find(recipe.Sprite, new(recipe.Size.Max * magnification / recipe.Sprite.Size.X));
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Paint(batch, recipe, region, view, (float)(now - particle.Birth), alpha);
    }

    void DropDead()
    {
        // Moves the living forward in place, which keeps them in the order they were emitted and
        // drawn.
        var all = CollectionsMarshal.AsSpan(particles);
        int living = 0;
        foreach (ref var particle in all)
            if (now - particle.Birth < particle.Life)
                all[living++] = particle;
        CollectionsMarshal.SetCount(particles, living);
    }

    void Emit(double birth, Node node, Vector3 shift)
    {
        var (place, direction) = recipe.Shape.Draw();
        var velocity = direction * recipe.Speed.Draw();
        float scale = 1;
        place += recipe.Offset;
        // In the other spaces scale stays 1, because the batch's transform already applies the
        // node's.
        if (recipe.Space == ParticleSpace.World)
            (place, velocity, scale) = (node.ToWorld(place) + shift, node.Rotation * velocity * node.Scale.X, node.Scale.X);
        var color = StartColor ?? (recipe.Palette is { } palette ? Spread.OneOf(palette) : recipe.Color);
        particles.Add(new(
            birth, recipe.Life.Draw(), place, velocity, recipe.Size.Draw(), scale, recipe.Angle.Draw(), recipe.Spin.Draw(), color));
    }
}
