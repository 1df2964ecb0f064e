using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Content.Modelling.Palette;

namespace Ruckzam.Content.Combat.Hero;

/// <summary>What every hero shares: the bones that their clips and the rules know, the limbs and the face.</summary>
internal sealed record HeroBody
{
    public static readonly Vector3 Waist = new(0, 0.62f, 0);
    public static readonly Vector3 Grip = new(0.27f, 0.82f, 0.46f);

    /// <summary>The bare head, to put hair and hats on.</summary>
    public static Shape Skull { get; } = Egg(0.55f, 0.47f, 0.5f, 14).At(0, 1.58f, 0);

    /// <summary>A heavier outline than any other figure's, by which the hero is found in a crowd.</summary>
    public static Material Bold { get; } = new("Hero") { OutlineThickness = 1.3f };

    public required Color Skin { get; init; }
    public required Color Iris { get; init; }
    public required Color Jacket { get; init; }
    public required Color Trousers { get; init; }
    public required Color Boots { get; init; }
    public required Color Gloves { get; init; }

    /// <summary>The width of the trunk; 1 is stocky.</summary>
    public required float Girth { get; init; }

    /// <summary>Hair, hat and the rest of the face.</summary>
    public required Part[] OnHead { get; init; }

    public required Part[] OnChest { get; init; }

    // The rules turn "spine" and the aim constraint turns "aim", so no clip may.
    public Part[] Parts() =>
    [
        Bone("body", Vector3.Zero,
            Lathe(10, (0, 0.4f), (0.33f, 0.45f), (0.37f, 0.64f)).Scale(Girth, 1, 0.82f).Paint(Trousers),
            Leg().Mirror(),
            Bone("spine", Waist, Bone("aim", Waist, Bone("chest", Waist, [Trunk(), Head(), RightArm(), LeftArm(), .. OnChest])))),
    ];

    private Joint Leg() => Bone("legR", new(0.18f, 0.52f, 0),
        Tube(6, (0.17f, 0.52f, 0, 0.15f * Girth), (0.19f, 0.16f, 0, 0.125f * Girth)).Paint(Trousers),
        Lathe(8, (0.16f, 0), (0.17f, 0.07f), (0.15f, 0.19f), (0, 0.27f)).Scale(1, 1, 1.45f).At(0.2f, 0, 0.07f)
            .Paint(Boots).PaintWhere(p => p.Y < 0.07f, Cream));

    private Shape Trunk() =>
        Lathe(10, (0.39f, 0.57f), (0.41f, 0.68f), (0.39f, 0.92f), (0.3f, 1.12f), (0.1f, 1.2f)).Scale(Girth, 1, 0.82f)
            .Paint(Jacket.Darker(0.12f), Jacket.Lighter(0.1f)).PaintWhere(p => p.Y < 0.68f, Leather)
        + Block(0.16f, 0.13f, 0.05f).At(0, 0.63f, 0.335f).Paint(Yellow).Outline(0.3f);

    private Joint Head()
    {
        // A flattened spike keeps its outward normals, by which a close-up rounds its rim.
        Shape Spot(float radius, int sides, Color color, int layer) =>
            Spike(radius, 10, sides).Warp(p => p with { Y = p.Y / 100 + 0.04f * layer }).Paint(color);
        var pupil = Spot(0.76f, 8, Iris, 4) + Spot(0.48f, 8, Ink, 6) + Spot(0.22f, 6, White, 9).At(0.24f, 0, -0.3f);
        var eye = (Spot(1.1f, 10, Ink, 1).At(0, 0, -0.05f) + Spot(1, 10, White, 2) + pupil.At(-0.13f, 0, 0.04f))
            .Forward().Scale(0.135f, 0.16f, 0.14f).Glow().Outline(0).On(Skull, 25, -1, sink: -0.012f);
        // An eye shuts by shrinking, which uncovers the line drawn behind it.
        var shut = Patch((-0.1f, 0.02f), (0, -0.05f), (0.1f, 0.02f), (0, -0.01f)).Paint(Ink).Decal(Skull, 25, -1, layer: 0.9f);
        return Bone("head", new(0, 1.16f, 0),
        [
            Skull.Paint(Skin).Glow(0.55f),
            shut.Mirror(),
            Bone("eyeR", eye.Centre(), eye).Mirror(),
            .. OnHead,
        ]);
    }

    private Joint RightArm() => Bone("armR", new(0.36f, 1, 0),
        Tube(6, (0.22f, 1.04f, 0, 0.12f), (0.44f, 0.98f, 0.02f, 0.14f), (0.5f, 0.8f, 0.2f, 0.12f), (0.32f, 0.8f, 0.42f, 0.11f))
            .Paint(Jacket),
        Ball(0.16f, 7).At(Grip).Paint(Gloves),
        Bone("weapons", Grip));

    private Joint LeftArm() => Bone("armL", new(-0.36f, 1, 0),
        Tube(6, (-0.22f, 1.04f, 0, 0.12f), (-0.42f, 0.98f, 0.08f, 0.14f), (-0.3f, 0.84f, 0.44f, 0.12f), (0.08f, 0.84f, 0.7f, 0.11f))
            .Paint(Jacket),
        Ball(0.16f, 7).At(0.14f, 0.85f, 0.74f).Paint(Gloves));
}
