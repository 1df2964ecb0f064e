/*
 * Builds the weapon screen's details popup and its salvage popup. Info shows level, attack, four
 * figures and a row per skill rank, with buttons to salvage or equip; Salvage shows the weapon
 * before and after, and the refund. Each creates its widgets first, passes them to a rules object
 * and lets that run the popup. Figure, Stat and the local functions only lay out empty fields and
 * return the label or image to be filled through an out parameter.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Items.Skills;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Weapons.Popups;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Controls;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Items.Weapons;

internal static class WeaponPopups
{
    /// <summary>
    /// In the order of WeaponSkills.Ranks, as are the rows in Info, so that icon and row of a rank
    /// share an index. Each is drawn once, when the class is first used.
    /// </summary>
    private static readonly Sprite[] lockedSkills = [.. WeaponSkills.Ranks.Select(LockedSkill)];

    public static Node Info()
    {
        var slots = new List<WeaponInfoPopup.WeaponSpecialSkill>();
        // Besides returning the row, this records its label and icon in slots. The spread in the
        // dialog below runs it at once for each rank, so the list is complete, and in rank order,
        // before the rules take it.
        Node Slot(RankColor rank)
        {
            var row = WeaponWidgets.SkillRow(out var icon, out var description);
            slots.Add(new(description, icon));
            return row.Add(Caption(Tiers.NameOf(rank)).Tint(Tiers.ColorOf(rank)).AlignRight().Width(180));
        }

        var popup = Dialog("Weapon",
            Row(WeaponWidgets.Stand(444, UiEffects.Glow, out var stand),
                Column(Figure("Level", out var level), Figure("Attack", out var attack)).Gap(12).Width(300)).Gap(72),
            Well(Grid(2,
                Stat("stat-fire-rate", "Fire rate", out var fireRate), Stat("stat-damage", "Bullet damage", out var damage, "ATK ×"),
                Stat("stat-power", "Bullets a shot", out var bullets), Stat("stat-magazine", "Magazine", out var ammo))),
            Well([.. WeaponSkills.Ranks.Select(Slot)]).Gap(12),
            Row(TextButton("Salvage", Role.Plain, icon: SvgFiles.Load("menu-salvage")).Ref(out Button salvage),
                TextButton("Equip", Role.Main).Sound(ButtonSound.Equiped).Ref(out Button equip)));
        var rules = new WeaponInfoPopup
        {
            salvageButton = salvage, equippedButton = equip, stand = stand, weaponLevelText = level, atkValueText = attack,
            fireRate = fireRate, bulletDamage = damage, projectileCount = bullets, maxAmmo = ammo,
            weaponSpecialSkillArray = slots, LockedIconArray = lockedSkills,
        };

        // Closing shows the marker landing on the card.
        equip.Node.OnTap(rules.HandleButtonListeners).OnTap(rules.Hide);
        return popup.RunBy(rules);
    }

    public static Node Salvage()
    {
        // Called once for each side of the arrow. The frame comes out apart from the weapon's
        // picture, because it carries the rank's look while the picture carries the weapon.
        static Node State(out Image frame, out Image weapon, out Label level) =>
            Column(WeaponWidgets.Framed(264, out frame, out weapon), Heading().Ref(out level)).Gap(6);

        var popup = Dialog("Salvage",
            Row(State(out var frameBefore, out var before, out var levelBefore),
                Icon(Icons.ArrowRight, 108).Nudge(0, 36).As(out var arrow),
                State(out var frameAfter, out var after, out var levelAfter)).Gap(48),
            Paragraph("The weapon starts over, and you get back all that you spent on its levels and ranks.").Muted(),
            Well(RewardGrid().Ref(out ItemGridView refund)),
            TextButton("Salvage it", Role.Danger).Silent().As(out var confirm));
        // The refund grid is empty so far. The rules get it together with the item database, and
        // the confirm button calls Salvage on this same object.
        var rules = new WeaponSalvageInfoPopup
        {
            arrowTransform = arrow.Rect, itemDatabase = ItemCatalogue.Database, gridView = refund,
            weaponLevelTextBefore = levelBefore, weaponImageBefore = before, weaponStandBefore = frameBefore,
            weaponLevelTextAfter = levelAfter, weaponImageAfter = after, weaponStandAfter = frameAfter,
        };
        confirm.OnTap(rules.Salvage);
        return popup.RunBy(rules);
    }

    private static Node Figure(string name, out Label value) =>
        Well(Caption(name).Muted(), Heading().Tint(UiColors.Amber).Ref(out value)).Gap(0).Pad(12, 18);

    /// <summary>
    /// The prefix stands before the value in a label of its own, so setting the value leaves it
    /// alone: "ATK ×" stays put while the number changes. With null there is just the value.
    /// </summary>
    private static Node Stat(string icon, string name, out Label value, string? prefix = null) => Row(
        Icon(SvgFiles.Load(icon), 84),
        Column(Caption(name).Muted().AlignLeft(),
            Row(prefix is null ? null : Body(prefix), Body().Ref(out value)).Gap(12).Align(Anchor.Left)).Gap(0).Grow());

    /// <summary>
    /// A padlock on a tile of the rank's colour, taken 65% of the way to the deep background colour
    /// so that the lock's body, in the full colour, stands out. The shackle is drawn twice along
    /// one path: the ink stroke of 21 under the grey one of 8 leaves an outline of (21 - 8) / 2 =
    /// 6.5 on either side. Their order matters.
    /// </summary>
    private static Sprite LockedSkill(RankColor rank) => Sprite.FromShapes($"Locked {rank} skill", 128, 128, $"""
        <g stroke="{UiColors.Ink.ToHex()}" stroke-width="7" stroke-linecap="round">
          <rect x="6" y="6" width="116" height="116" rx="26" fill="{Color.Lerp(Tiers.ColorOf(rank), UiColors.Deep, 0.65f).ToHex()}"/>
          <path d="M48 62V48a16 16 0 0 1 32 0V62" fill="none" stroke-width="21"/>
          <path d="M48 62V48a16 16 0 0 1 32 0V62" fill="none" stroke="#D0D0D8" stroke-width="8"/>
          <rect x="34" y="58" width="60" height="46" rx="12" fill="{Tiers.ColorOf(rank).ToHex()}"/><path d="M64 76V86" stroke-width="10"/>
        </g>
        """);
}
