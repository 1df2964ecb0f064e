namespace Ruckzam.Engine.Particles;

/// <summary>Where particles start and which way they fly, in the emitter's space.</summary>
public sealed class EmitShape(Func<(Vector3 Place, Vector3 Direction)> draw)
{
    /// <summary>Outward in every direction.</summary>
    public static EmitShape Sphere(float radius = 0) => Cone(Vector3.Up, 180, radius);

    /// <summary>Outward, no further than <paramref name="degrees"/> from the axis.</summary>
    public static EmitShape Cone(Vector3 axis, float degrees, float radius = 0) => new(() =>
    {
        float along = Spread.Between(MathF.Cos(degrees * Maths.DEG_TO_RAD), 1);
        var direction = Quaternion.Facing(axis) * new Vector3(OnCircle() * MathF.Sqrt(1 - along * along), along);
        return (direction * radius, direction);
    });

    /// <summary>Outward along the ground, from a circle.</summary>
    public static EmitShape Ring(float radius = 0) => new(() => Outward(OnCircle().OnGround, radius));

    /// <summary>Upward, from anywhere in a circle on the ground.</summary>
    public static EmitShape Disc(float radius) =>
        new(() => (OnCircle().OnGround * radius * MathF.Sqrt(Spread.Between(0, 1)), Vector3.Up));

    /// <summary>From anywhere in a box, all one way.</summary>
    public static EmitShape Box(Vector3 size, Vector3 direction) =>
        new(() => (size * new Vector3(Centred(), Centred(), Centred()), direction));

    /// <summary>Outward across the canvas, no further than <paramref name="degrees"/> from straight up.</summary>
    public static EmitShape Fan(Spread radius = default, float degrees = 180) => new(() =>
    {
        var (sin, cos) = MathF.SinCos(Spread.Between(-degrees, degrees) * Maths.DEG_TO_RAD);
        return Outward(new(sin, cos, 0), radius.Draw());
    });

    internal (Vector3 Place, Vector3 Direction) Draw() => draw();

    static (Vector3, Vector3) Outward(Vector3 direction, float radius) => (direction * radius, direction);

    static float Centred() => Spread.Between(-0.5f, 0.5f);

    static Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Spread.Between(0, MathF.Tau));
        return new(cos, sin);
    }
}
