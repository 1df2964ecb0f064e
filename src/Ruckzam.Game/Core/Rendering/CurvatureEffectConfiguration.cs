/*
 * Holds the queue and the material that CurvaturePass draws with.
 */
namespace Ruckzam.Game.Core.Rendering;

public sealed class CurvatureEffectConfiguration
{
    public PassEvent queue = PassEvent.BeforeTransparents;
    public required Material cavityMaterial;
}
