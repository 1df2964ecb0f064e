/*
 * Makes small flocks of animated birds, one for each place in the record. Nodes gives each flock a
 * controller with the kind of bird and the distances for flight and return, then adds five birds.
 * The skeleton, mesh, materials and animation states are static and shared by all flocks, while
 * each bird gets its own bones and animator.
 */
using Ruckzam.Content.Levels.Arenas.Building;
using Ruckzam.Game.Levels.Dressing;
using static Ruckzam.Content.Modelling.Kit;
using static Ruckzam.Engine.Animation.Motion;
using static Ruckzam.Game.Levels.Dressing.BirdSystemController;

namespace Ruckzam.Content.Levels.Arenas;

/// <summary>Harmless birds that peck at the ground. They are small, plain and thinly outlined, unlike the flying enemy.</summary>
public sealed record Flock(BirdType Kind, params (float X, float Z)[] Places)
{
    public const BirdType SPARROWS = BirdType.Bird1, CROWS = BirdType.Bird2, DOVES = BirdType.Bird3, FINCHES = BirdType.Bird4;

    const int BIRDS = 5;

    /// <summary>
    /// Only the right wing is modelled, and Mirror supplies the left. Tinted parts take the
    /// plumage's colour, while the beak and eyes keep their own paint.
    /// </summary>
    static readonly Skeleton skeleton = new("Bird",
    [
        Bone("body", new(0, 0.2f, 0),
            ((Egg(0.2f, 0.2f, 0.3f, 6).At(0, 0.26f, 0) + Ball(0.15f, 6).At(0, 0.48f, 0.2f)).Tinted()
                + Spike(0.06f, 0.16f, 3).Forward().At(0, 0.48f, 0.33f).Paint(Palette.Amber)
                + Block(0.05f, 0.05f, 0.05f).At(0.11f, 0.54f, 0.27f).Mirror().Paint(Palette.Ink)
                + Egg(0.11f, 0.03f, 0.2f, 4).Pitch(25).At(0, 0.36f, -0.36f).Tinted()).Outline(0.45f),
            Bone("wingR", new(0.15f, 0.34f, 0.1f), Egg(0.09f, 0.05f, 0.26f, 4).At(0.18f, 0.34f, -0.1f).Tinted().Outline(0.45f))
                .Mirror()),
    ]);

    static readonly Mesh mesh = skeleton.BuildMesh([]);

    /// <summary>
    /// The order matters: Bird numbers its nodes from Bird1 to Bird4 in this order, like the values
    /// of BirdType.
    /// </summary>
    static readonly Material[] plumages =
        [.. new uint[] { 0xB98A5E, 0x4A4F70, 0xF2F2F8, 0x6FA9D8 }.Select(rgb =>
            new Material("Plumage") { MaskColor = Color.Hex(rgb) })];

    /// <summary>
    /// Idle pecks twice in each loop, at 0.38 and 0.54 of its length, with the head only partly
    /// raised to 10 degrees between, then rests level.
    /// </summary>
    static readonly AnimatorState[] states =
    [
        new("Idle", Clip.Loop(2.2f).Pitch("body", [(0, 0), (0.3f, 0), (0.38f, 50), (0.46f, 10), (0.54f, 50), (0.64f, 0), (1, 0)]))
        {
            FadeIn = 0.8f,
        },
        new("Fly", Clip.Loop(0.24f).Lift("body", 5).Yaw("wingR", -75).Roll("wingR", Wave(50)).Grow("wingR", 0.6f).Mirror())
        { FadeIn = 0.5f },
    ];

    public IEnumerable<Node> Nodes() => Places.Select((place, index) => new Node("Flock",
        new BirdSystemController
        {
            birdType = Kind, invertRotation = index % 2 == 1, startToFlyDistance = 5.5f,
            startToReturnDistance = 34
        })
        .At(place.X, 0, place.Z).Add(Enumerable.Range(0, BIRDS).Select(Bird)));

    /// <summary>
    /// All four plumages hang on the same bones, so one animator moves whichever is active; the
    /// first is at the start.
    /// </summary>
    static Node Bird(int index)
    {
        var bones = skeleton.BuildNodes();
        var looks = plumages.Select((plumage, i) =>
            new Node($"Bird{i + 1}", new MeshRenderer { Mesh = mesh, Material = plumage, Bones = bones, ShadowRadius = 0.22f })
            { IsActive = i == 0 });
        // Speeds run from 0.8 to 1.2 over the five birds, so that they don't peck in step. The
        // square root spreads them evenly: bird 0 stands in the middle and bird 4 is 2 units out.
        return bones[0].Add(new Animator { States = states, Speed = 0.8f + 0.1f * index }).Add(looks)
            .At(Contour.Heading(137.5f * index).OnGround * MathF.Sqrt(index));
    }
}
