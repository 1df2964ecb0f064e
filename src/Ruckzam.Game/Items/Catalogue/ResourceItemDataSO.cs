using Ruckzam.Game.Core.Currencies;

namespace Ruckzam.Game.Items.Catalogue;

/// <summary>Stands for a currency, which is held by its counter and never as an inventory entry.</summary>
public sealed class ResourceItemDataSO : CommonItemDataSO
{
    public required ResourceType resourceType { get; init; }

    public ResourceController GetResourceController() => ResourceManager.instance.GetResource(resourceType);
}
