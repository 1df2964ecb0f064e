/*
 * Builds the screen on which resource gains slide in as toasts. Two empty marker rectangles give
 * ResourceGainAnimator a point beyond the right edge and one inside it, and a layer holds the
 * toasts. Toast supplies the template for a view, while Config pairs a gain type with its name,
 * icon, frame and accent colour.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Popups;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Menus.Gains;
using static Ruckzam.Content.Theme.Widgets;
using static Ruckzam.Game.Menus.Gains.ResourceGainAnimator;

namespace Ruckzam.Content.Menus.Gains;

/// <summary>The toasts at the right edge that gains fly into. They take no taps.</summary>
internal static class GainToasts
{
    /// <summary>
    /// WIDTH sizes the toast and also places both markers, so they move together when it changes.
    /// </summary>
    private const float WIDTH = 444, FIRST_SLOT_Y = -336;

    /// <summary>
    /// For a toast centred on a marker, half its width is 222. The outer marker lies 444 x 0.6 =
    /// 266.4 past the edge, which hides the toast entirely, and the inner one lies 240 before it,
    /// which leaves a margin of 18.
    /// </summary>
    public static Node Build() => Screen("Gains", CommonPopups.GAINS,
            Stack().Pin(Anchor.TopRight, WIDTH * 0.6f, FIRST_SLOT_Y).Ref(out UiRect outside),
            Stack().Pin(Anchor.TopRight, -WIDTH / 2 - 18, FIRST_SLOT_Y).Ref(out UiRect inside),
            Layer("Toasts").Ref(out UiRect holder))
        .Add(new ResourceGainAnimator
        {
            outOfScreenPoint = outside, inScreenPoint = inside, interfaceHolder = holder, viewPrefab = new("Gain", Toast),
            typeConfigs =
            [
                Config(GainType.BPExp, "Season XP", Icons.Star, Color.Hex(0xD9B3FF)),
                Config(GainType.Diamond, "Diamonds", CurrencyItems.Diamond.itemIcon, Color.Hex(0x9BE4FF)),
                Config(GainType.Gold, "Gold", CurrencyItems.Gold.itemIcon, Color.Hex(0xFFDB5C)),
                Config(GainType.Chip, "Weapon Chips", CurrencyItems.WeaponChip.itemIcon, Color.Hex(0x9DF59B)),
            ],
        });

    /// <summary>
    /// Passed to the prefab as a method, not as a finished node. Icon, texts and background start
    /// blank, and the view component holds references to them so that they can be filled in for a
    /// gain.
    /// </summary>
    private static Node Toast() => Row(
            Icon(null, 108).Ref(out Image icon),
            Column(Heading().Ref(out Label count), Body().Ref(out Label name)).Gap(-6).Grow())
        .Gap(12).Pad(30, 12).Size(WIDTH, 168).Pin(Anchor.Centre).Skin(null).Untouchable().As(out var toast)
        .Add(new ResourceGainView { icon = icon, background = toast.Get<Image>(), countText = count, nameText = name });

    /// <summary>
    /// Draws the frame as a 120 square that can stretch. The 48 borders enclose the outer corner
    /// radius of 42, so the corners keep their shape and the 24 in the middle takes up the extra
    /// size.
    /// </summary>
    private static TypeConfig Config(GainType type, string name, Sprite icon, Color accent) =>
        new(name, type, icon, Sprite.FromShapes($"{name} toast", 120, 120, $"""
            <rect width="120" height="120" rx="42" fill="{UiColors.Ink.ToHex()}"/>
            <rect x="9" y="9" width="102" height="102" rx="33" fill="{UiColors.Indigo.ToHex()}"
              stroke="{accent.ToHex()}" stroke-width="6"/>
            """, new Borders(48)), accent);
}
