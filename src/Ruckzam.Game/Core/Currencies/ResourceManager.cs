namespace Ruckzam.Game.Core.Currencies;

/// <summary>Hands out the counter of a currency. Every currency that is asked for must have one among its descendants.</summary>
public sealed class ResourceManager : MonoSingleton<ResourceManager>
{
    private readonly Dictionary<ResourceType, ResourceController> resourceDict = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var controller in Node.FindAllInChildren<ResourceController>(includeInactive: true))
            resourceDict[controller.resourceType] = controller;
    }

    public ResourceController GetResource(ResourceType type) => resourceDict[type];

    public Sprite? GetResourceSprite(ResourceType type) => GetResource(type).iconSprite;
}
