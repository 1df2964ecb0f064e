/*
 * Works out a particle's place and look from its birth values and its age alone, so nothing is
 * updated between frames. Paint asks Flight for place and velocity, then Axes for the sprite's
 * directions, which depend on that velocity when it faces its motion. It sizes those directions
 * and adds one quad to the batch.
 */
using Ruckzam.Engine.Painting.Atlases;

namespace Ruckzam.Engine.Particles;

/// <summary>A particle as it was born. Its flight has a closed form, so only drawing it costs anything.</summary>
readonly record struct Particle(
    double Birth, float Life, Vector3 Place, Vector3 Velocity, float Size, float Scale, float Angle, float Spin, Color Color)
{
    /// <summary>Drawn this much nearer to the camera, so that the figure it comes from and the ground do not swallow it.</summary>
    const float LIFT = 1.1f;

    /// <summary>
    /// Sight is zero here, so the lift in Paint leaves ground particles where they are.
    /// </summary>
    static readonly PaintView FromAbove = new(Vector3.Right, Vector3.Forward, Vector3.Zero);

    public void Paint(Batch batch, ParticleRecipe recipe, in Region region, in PaintView view, float age, float alpha)
    {
        float life = Maths.Clamp01(age / Life);
        var (place, velocity) = Flight(recipe, age);
        var plane = recipe.Facing == ParticleFacing.Ground ? FromAbove : view;
        var (right, up) = Axes(recipe.Facing, plane, velocity, age);
        place -= plane.Sight * (LIFT * Scale);
        float half = Size * Scale * recipe.Growth.At(life) / 2, aspect = recipe.Sprite.Size.Y / recipe.Sprite.Size.X;
        // Tumble narrows the sprite to nothing, then mirrors it: at Tumble 1 the cosine changes
        // sign once a second.
        right *= half * (recipe.Tumble > 0 ? MathF.Cos(Angle + age * recipe.Tumble * MathF.PI) : 1);
        // Growth widens an upright sprite but leaves its height alone; Paint centres it one half
        // height up, which keeps its foot on its place.
        up *= aspect * (recipe.Facing == ParticleFacing.Upright ? Size * Scale / 2 : half);

        var color = recipe.EndColor is { } end ? Color.Lerp(Color, end, life) : Color;
        var tint = PaintVertex.Premultiply(color.WithAlpha(color.A * recipe.Fade.At(life) * alpha), recipe.Glow);
        batch.Quad(region, recipe.Facing == ParticleFacing.Upright ? place + up : place, right, up, tint);
    }

    (Vector3 Place, Vector3 Velocity) Flight(ParticleRecipe recipe, float age)
    {
        var pull = Vector3.Down * (recipe.Gravity * Scale);
        if (recipe.Drag <= 0)
            return (Place + (Velocity + pull * (age / 2)) * age, Velocity + pull * age);
        // Drag draws the velocity toward this limit: a pull of 10 with Drag 2 gives 5 downward.
        var terminal = pull / recipe.Drag;
        float left = MathF.Exp(-recipe.Drag * age);
        return (Place + terminal * age + (Velocity - terminal) * ((1 - left) / recipe.Drag), terminal + (Velocity - terminal) * left);
    }

    (Vector3 Right, Vector3 Up) Axes(ParticleFacing facing, in PaintView view, Vector3 velocity, float age)
    {
        if (facing == ParticleFacing.Upright)
            return (view.Right, Vector3.Up);
        var (sin, cos) = MathF.SinCos((Angle + Spin * age) * Maths.DEG_TO_RAD);
        // Turns the sprite's top along the velocity as seen in the view: flight along view.Right
        // gives sin -1 and cos 0, so up becomes view.Right.
        if (facing == ParticleFacing.Motion)
            (sin, cos) = MathF.SinCos(MathF.Atan2(-Vector3.Dot(velocity, view.Right), Vector3.Dot(velocity, view.Up)));
        return (view.Right * cos + view.Up * sin, view.Up * cos - view.Right * sin);
    }
}
