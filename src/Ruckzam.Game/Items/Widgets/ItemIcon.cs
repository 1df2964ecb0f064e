/*
 * Fills in the picture, amount, tier frame and dots, then ends in SetState, which switches the
 * overlays so that at most one of them is on. SetState can also be called alone later, but the
 * next SetItemIcon sets the state anew.
 */
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Game.Items.Widgets;

/// <summary>An item's picture on the frame of its tier, with its amount.</summary>
public sealed class ItemIcon : Component
{
    public enum State { Regular, Shine, Tick, Locked, Shade }

    public required Image bgImage;
    public required Image iconImage;
    public required Label amountLabel;
    public required IReadOnlyList<Sprite> tierBackgrounds;

    /// <summary>One for each tier from <see cref="RankColor.PurpleOne"/> on; only the item's own is shown.</summary>
    public required IReadOnlyList<Node> rarityDots;

    public required Node tick;
    public required Node locked;
    public required Node shade;
    public Shine? shineFX;

    public State state { get; private set; }

    public void SetItemIcon(CommonItemDataSO item, int amount, State state = State.Regular) =>
        SetItemIcon(item.itemIcon, amount, item.itemTier, state);

    public void SetItemIcon(Sprite sprite, int amount, RankColor tier, State state)
    {
        iconImage.Sprite = sprite;
        // An amount of 1 or less is left blank.
        amountLabel.Text = amount > 1 ? NumberFormatter.FormatNumber(amount) : "";
        // The tier's number is the index, so the list needs a background for each tier shown, in
        // enum order.
        bgImage.Sprite = tierBackgrounds[(int)tier];
        // PurpleOne lights dot 0 and the tier two above it dot 2; lower tiers light none.
        for (var i = 0; i < rarityDots.Count; i++) rarityDots[i].IsActive = tier == RankColor.PurpleOne + i;
        SetState(state);
    }

    public void SetState(State state)
    {
        this.state = state;
        // An undefined value is recorded but leaves the overlays as they were.
        if (!Enum.IsDefined(state)) return;

        tick.IsActive = state == State.Tick;
        locked.IsActive = state == State.Locked;
        shade.IsActive = state == State.Shade;
        shineFX?.Enabled = state == State.Shine;
    }
}

public sealed record IconButtonPair(ItemIcon icon, Button button);
