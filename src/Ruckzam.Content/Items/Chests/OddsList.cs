/*
 * Builds the drop rate dialog with an empty list, and gives its ChestOddsPopup the list and the
 * row template ItemRows.Chance to fill it with.
 */
using Ruckzam.Content.Items.Details;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Chests;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Items.Chests;

public static class OddsList
{
    /// <summary>
    /// The inner column is captured as the parent, so that rows land inside the scrolling area.
    /// </summary>
    public static Node Build() => Dialog("Drop rates",
            Paragraph().Ref(out Label count),
            Well(ScrollUpTo(1080, Column().Gap(12).Pad(0, 12, 12, 12).As(out var rows))).Pad(24, 12),
            Caption("The chances are for each drop.").Muted())
        .RunBy(new ChestOddsPopup
        {
            dropCountLabel = count, infoPrefab = ItemRows.Chance, infoParent = rows, itemDatabase = ItemCatalogue.Database,
        });
}
