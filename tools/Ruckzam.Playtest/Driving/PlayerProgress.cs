using Ruckzam.Content.Items;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Playtest.Driving;

/// <summary>How far a player has come. What is left out stays as a new player has it.</summary>
public sealed record PlayerProgress
{
    /// <summary>That many levels are won, from the first on, and the next is selected.</summary>
    public int LevelsCompleted { get; init; }

    public int? Gold { get; init; }

    public int? Diamonds { get; init; }

    public int? Stamina { get; init; }

    public int? Chips { get; init; }

    /// <summary>What the inventory holds.</summary>
    public IReadOnlyList<(CommonItemDataSO Item, int Amount)> Items { get; init; } = [];

    /// <summary>The menu's three tutorials are still to come.</summary>
    public bool AwaitsMenuTutorials { get; init; }

    /// <summary>The subscription has yet to begin, and the bundles of the cleared levels to present themselves.</summary>
    public bool AwaitsOffers { get; init; }

    /// <summary>Far along, with plenty to spend and a piece of every family of gear.</summary>
    public static PlayerProgress Rich => new()
    {
        LevelsCompleted = 5, Gold = 250000, Diamonds = 20000, Stamina = 300, Chips = 300,
        Items =
        [
            (TicketItems.ChipTicket, 12), (TicketItems.AdPass, 5),
            .. EquipmentFamilies.All.Select(family => ((CommonItemDataSO)family[RankColor.Blue], 2)),
        ],
    };
}
