/*
 * Supplies the row templates that the item dialogs and the drop rate list hand to their popups. A
 * Template holds a function that builds a row, captures its labels and icons, and adds the view
 * component that receives them. The marks for skill rows are drawn from shapes in code by Mark
 * rather than loaded from files.
 */
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Widgets;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Items.Details;

/// <summary>The rows that lists about items are made of.</summary>
public static class ItemRows
{
    // Pale, since a skill row tints them.
    private static readonly Sprite lockedMark = Mark("Locked skill", """
        <path d="M42 60V42a22 22 0 0 1 44 0V60" fill="none" stroke-width="28"/>
        <path d="M42 60V42a22 22 0 0 1 44 0V60" fill="none" stroke="#D0D0D8" stroke-width="12"/>
        <rect x="22" y="54" width="84" height="64" rx="16" fill="#FFFFFF"/><path d="M64 78V94" stroke-width="14"/>
        """);

    /// <summary>
    /// The tick names no colour, so it takes the ink stroke of the group in Mark and only widens it
    /// from 8 to 14.
    /// </summary>
    private static readonly Sprite unlockedMark = Mark("Unlocked skill", """
        <circle cx="64" cy="64" r="52" fill="#FFFFFF"/><path d="M41 66 58 83 88 47" fill="none" stroke-width="14"/>
        """);

    /// <summary>
    /// Declared after the two marks because static fields are initialised in order from top to
    /// bottom, and its rows read them.
    /// </summary>
    public static readonly Template<SkillDetailsView> Skill = new("Skill", () =>
        Row(Icon(null, 66).Ref(out Image mark), Caption().AlignLeft().Grow().Ref(out Label text)).Add(new SkillDetailsView
        {
            description = text, statusIcon = mark, tierColors = Tiers.TextColors,
            lockedSprite = lockedMark, unlockedSprite = unlockedMark,
        }));

    /// <summary>Where an item is obtained.</summary>
    public static readonly Template<DropInfoView> Link = new("Link", () =>
        Row(Body().AlignLeft().Grow().Ref(out Label place), TextButton("Go", Role.Main, ButtonSize.Small).Ref(out Button go))
            .Add(new DropInfoView { label = place, button = go }));

    /// <summary>An item and its chance.</summary>
    public static readonly Template<DropInfoElementView> Chance = new("Chance", () =>
        Row(ItemCell(132).Ref(out GameItemView cell), Body().AlignLeft().Grow().Ref(out Label name),
                Body().Tint(UiColors.Amber).Ref(out Label chance))
            .Add(new DropInfoElementView
            {
                itemView = cell, nameLabel = name, percentageLabel = chance, itemDatabase = ItemCatalogue.Database,
            }));

    /// <summary>
    /// Wraps the shapes in a group whose ink outline they inherit unless they set their own stroke.
    /// The shackle of the lock does so by being drawn twice: 28 wide in ink, then 12 wide in grey
    /// on top, which leaves (28 - 12) / 2 = 8 of ink on either side, the same as the group's stroke
    /// width.
    /// </summary>
    private static Sprite Mark(string name, string shapes) => Sprite.FromShapes(name, 128, 128,
        $"""<g stroke="{UiColors.Ink.ToHex()}" stroke-width="8" stroke-linecap="round" stroke-linejoin="round">{shapes}</g>""");
}
