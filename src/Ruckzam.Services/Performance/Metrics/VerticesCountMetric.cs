namespace Ruckzam.Services.Performance.Metrics;

/// <summary>The vertices of all meshes in the open scenes, skinned or not.</summary>
public sealed class VerticesCountMetric(bool periodic, bool frameBased, float interval)
    : PerformanceMetricBase(periodic, frameBased, interval)
{
    public override string Key => "VerticesCount";

    public override void Calculate() => UpdateCache(Stage.FindAll<MeshRenderer>().Sum(renderer => renderer.Mesh.Vertices.Length));
}
