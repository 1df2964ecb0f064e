namespace Ruckzam.Game.Items.Catalogue;

public enum TicketType { Chip, Equipment }

/// <summary>The key of a chest.</summary>
public sealed class TicketItemDataSO : CommonItemDataSO
{
    public required TicketType ticketType { get; init; }
}
