namespace Ruckzam.Game.Core.Cameras;

/// <summary>Under every boss: the camera of its entrance, whose priority is lower than the level's.</summary>
public sealed class AICameraHolder : Component
{
    public required VirtualCamera virtualCamera;

    public VirtualCamera GetAICam() => virtualCamera;
}
