namespace Ruckzam.Engine.Rendering;

/// <summary>The meshes of the frame, culled, sorted and batched. Once its lists have grown, building it allocates nothing.</summary>
public static class DrawList
{
    static readonly List<RenderFeature> features = [];

    /// <summary>What the main camera sees.</summary>
    public static SceneView World { get; } = new();

    /// <summary>The world's view, after those of the model stages.</summary>
    public static List<SceneView> Views { get; } = [];

    public static int DrawCalls => Views.Sum(view => view.DrawCalls);

    public static void AddFeature(RenderFeature feature)
    {
        feature.Create();
        features.Add(feature);
    }

    public static void Build()
    {
        Views.Clear();
        foreach (var stage in ModelStage.Active)
            Begin(stage.View, stage.Camera, stage);
        Begin(World, Camera.Main, null);

        foreach (var renderer in MeshRenderer.Active)
            if ((renderer.Stage?.View ?? World) is { IsDrawn: true } view)
                view.Add(renderer);

        foreach (var view in Views)
        {
            view.End();
            foreach (var feature in features)
                feature.AddRenderPasses(view);
        }
    }

    static void Begin(SceneView view, Camera? camera, ModelStage? stage)
    {
        view.Begin(camera, stage);
        if (view.IsDrawn)
            Views.Add(view);
    }
}
