using Ruckzam.Game.Core.Saving;

namespace Ruckzam.Game.Items.Equipment;

/// <summary>The worn items as indexes into the item database.</summary>
public sealed class EquippedItemsSaveData : SaveData
{
    public const int EMPTY = -1;

    public int topItemIndex = EMPTY;
    public int bottomItemIndex = EMPTY;
    public int footItemIndex = EMPTY;
    public int subItemIndex = EMPTY;
}
