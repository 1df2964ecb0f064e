using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Inventory;

namespace Ruckzam.Content.Items;

/// <summary>Where a scene shows a currency's count.</summary>
public sealed record CurrencyDisplay(ResourceType Type, Image Icon, Label Count);

/// <summary>What the player owns: the currencies, the inventory and the worn equipment. The menu and every level hold it.</summary>
public static class Belongings
{
    private static readonly (ResourceType Type, int StartingCount, Sprite? Icon)[] currencies = [
        (ResourceType.Gold, 200, CurrencyItems.Gold.itemIcon),
        (ResourceType.Diamond, 60, CurrencyItems.Diamond.itemIcon),
        (ResourceType.XP, 0, Icons.Star),
        (ResourceType.Stamina, 50, CurrencyItems.Stamina.itemIcon),
        (ResourceType.WeaponChip, 0, CurrencyItems.WeaponChip.itemIcon),
    ];

    /// <summary>The currencies that have a line here, once for each line.</summary>
    internal static IEnumerable<ResourceType> Listed => currencies.Select(currency => currency.Type);

    /// <summary>
    /// A currency without a line is counted all the same, from 0 and without an icon, not thrown at when it is paid: the
    /// rewards of every level and menu would stop at it and bury the message; ItemCheck names it.
    /// </summary>
    private static IEnumerable<(ResourceType Type, int StartingCount, Sprite? Icon)> Counted =>
        currencies.Concat(Enum.GetValues<ResourceType>().Except(Listed).Select(type => (type, 0, (Sprite?)null)));

    /// <summary>
    /// List these before whatever reads them when it is created. The counters live here, apart from their displays,
    /// so hiding a display never stops a save.
    /// </summary>
    /// <param name="displays">A currency without one is counted unseen.</param>
    public static IEnumerable<Node> Nodes(params IReadOnlyList<CurrencyDisplay> displays) => [
        new Node("Currencies", new ResourceManager())
            .Add(Counted.Select(currency => Counter(currency.Type, currency.StartingCount, currency.Icon, displays))),
        new Node("Inventory",
            new InventoryManager { itemDatabase = ItemCatalogue.Database },
            new EquipmentManager { itemDatabase = ItemCatalogue.Database }),
    ];

    private static Node Counter(ResourceType type, int startingCount, Sprite? icon, IReadOnlyList<CurrencyDisplay> displays)
    {
        var counter = new Node($"{type} counter");
        var display = displays.FirstOrDefault(shown => shown.Type == type);
        if (display is null)
        {
            display = new CurrencyDisplay(type, new Image { Sprite = icon }, new Label());
            counter.Add(
                new Node("Icon", new UiRect(), display.Icon).Inactive(),
                new Node("Count", new UiRect(), display.Count).Inactive());
        }

        return counter.Add(new ResourceController
        {
            resourceType = type,
            startingCount = startingCount,
            resourceIcon = display.Icon,
            resourceCountText = display.Count,
        });
    }
}
