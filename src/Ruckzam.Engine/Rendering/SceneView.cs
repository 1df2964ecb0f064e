namespace Ruckzam.Engine.Rendering;

/// <summary>What one camera sees in a frame, ready for the graphics card.</summary>
public sealed class SceneView
{
    const float SHADOW_HEIGHT = 0.035f;

    /// <summary>How far a pose may reach beyond the rest pose's bounds, as a factor.</summary>
    const float POSE_REACH = 1.6f;

    /// <summary>A still mesh larger than this is worth culling by its box, widened by the room for its outline.</summary>
    const float LARGE_RADIUS = 4, OUTLINE_ROOM = 0.3f;

    static readonly Material shadow = new("Shadow", Shader.Unlit) { Tint = new Color(0.03f, 0.06f, 0.17f, 0.38f) };
    static readonly BatchKind shadowKind = new(Mesh.GroundQuad, Shader.Unlit, Texture.SoftDot, Skinning.None, false);

    /// <summary>All that the shadows share, worked out once: they differ only in place and strength.</summary>
    static readonly MeshInstance shadowLook = new(Matrix4x4.Identity, shadow, shadow);

    readonly BatchSorter sorter = new();
    Viewpoint viewpoint;
    Vector3 shadowAxis;

    /// <summary>False when there is no camera to look through.</summary>
    public bool IsDrawn { get; private set; }

    /// <summary>The stage shown, or none for the world.</summary>
    public ModelStage? Stage { get; private set; }

    /// <summary>The picture's size in canvas units.</summary>
    public Vector2 CanvasSize => Stage?.Size ?? new Vector2(1080, 1920);
    public ref readonly Viewpoint Viewpoint => ref viewpoint;
    public Sun Sun { get; private set; } = Sun.Noon;

    /// <summary>
    /// A stage is lit from over the viewer's left shoulder, so that faces are bright whichever way its camera looks.
    /// </summary>
    public Vector3 SunDirection =>
        (Stage is null ? Sun.Direction : viewpoint.Up * 0.5f - viewpoint.Right * 0.5f - viewpoint.Forward * 0.7f).Normalized;

    /// <summary>In drawing order, the opaque ones first.</summary>
    public List<MeshBatch> Batches { get; } = [];
    public List<MeshInstance> Instances { get; } = [];

    /// <summary>This frame's bones of all posed meshes, from mesh space to the world.</summary>
    public List<AffineMatrix> Bones { get; } = [];
    public List<ScreenDraw> ScreenDraws { get; } = [];

    /// <summary>Its particles and lines, once <see cref="PaintList"/> is built.</summary>
    public Batch Painted { get; } = new(inWorld: true);

    public int DrawCalls
    {
        get
        {
            var calls = ScreenDraws.Count;
            foreach (var batch in Batches)
                calls += batch.DrawCalls;
            return calls;
        }
    }

    public void Enqueue(RenderPass pass) => pass.Execute(this);

    internal void Begin(Camera? camera, ModelStage? stage)
    {
        Batches.Clear();
        Instances.Clear();
        Bones.Clear();
        ScreenDraws.Clear();
        (IsDrawn, Stage, Sun) = (camera is not null, stage, stage is null ? Sun.Current : Sun.Noon);
        shadowAxis = new Vector3(-Sun.Direction.X, 0, 1e-4f - Sun.Direction.Z).Normalized;
        if (camera is not null)
            viewpoint = new Viewpoint(camera, CanvasSize.X / CanvasSize.Y);
    }

    internal void Add(MeshRenderer renderer)
    {
        var (mesh, material) = (renderer.Mesh, renderer.Material);
        var world = renderer.Node.Matrix;
        var scale = MathF.Sqrt(MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared())));
        var skinning = renderer.Bones.Length > 0 ? Skinning.Posed : mesh.Animation is null ? Skinning.None : Skinning.Baked;
        ref readonly var looks = ref renderer.Look();
        if (renderer.ShadowRadius > 0)
            AddShadow(world.Translation, renderer.ShadowRadius * scale, looks.Alpha);

        var center = Vector3.Transform(mesh.Center, world);
        if (scale == 0 || skinning != Skinning.Posed
            && !viewpoint.Sees(center, mesh.Radius * scale * (skinning == Skinning.None ? 1.1f : POSE_REACH)))
            return;
        if (skinning == Skinning.None && mesh.Radius * scale > LARGE_RADIUS
            && !viewpoint.SeesBox(center, (mesh.Max - mesh.Min) / 2 + new Vector3(OUTLINE_ROOM / scale), world))
            return;

        var instance = looks.Instance;
        instance.World = new AffineMatrix(skinning == Skinning.Posed ? Matrix4x4.Identity : world);
        if (skinning == Skinning.Posed)
            instance.FirstBone = AddBones(renderer);
        else if (skinning == Skinning.Baked)
            instance.FirstBone = mesh.Animation!.FirstBoneAt(looks.Clip, (Time.Now - looks.ClipStart) * looks.ClipSpeed);
        var own = renderer.Properties ?? material;
        var kind = new BatchKind(mesh, material.Shader, own.Texture ?? material.Texture, skinning, instance.OutlineWidth > 0);
        sorter.Add(kind, instance, material.Queue, 1 - viewpoint.DepthOf(center) / viewpoint.Far);
    }

    internal void End() => sorter.Flush(Batches, Instances);

    int AddBones(MeshRenderer renderer)
    {
        var first = Bones.Count;
        for (var i = 0; i < renderer.Bones.Length; i++)
            Bones.Add(new AffineMatrix(renderer.Mesh.InverseBindPoses[i] * renderer.Bones[i].Matrix));
        return first;
    }

    void AddShadow(Vector3 place, float radius, float alpha)
    {
        // The soft rim lies outside the given radius.
        var width = radius * 1.35f;
        var length = width * Sun.ShadowLength;
        var center = place with { Y = (Stage?.Node.Position.Y ?? 0) + SHADOW_HEIGHT } + shadowAxis * (length - width);
        if (!viewpoint.Sees(center, length))
            return;
        var world = Matrix4x4.Identity;
        world.X = new Vector4(shadowAxis.Z, 0, -shadowAxis.X, 0) * width;
        world.Z = new Vector4(shadowAxis * length, 0);
        world.Translation = center;
        var instance = shadowLook;
        instance.World = new AffineMatrix(world);
        instance.Color.W *= Math.Clamp(alpha, 0, 1);
        sorter.Add(shadowKind, instance, Material.SHADOW_QUEUE, 0);
    }
}
