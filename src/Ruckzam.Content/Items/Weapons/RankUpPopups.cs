/*
 * Builds the two popups around a weapon's rank-up: Preview sets the old state beside the new one
 * with the chip price and a confirm button, and Results celebrates the outcome. Both lay out their
 * widgets first and collect the labels, images and nodes through out variables, then hand these to
 * the rules object that runs the popup. No weapon is read here, so the numbers start empty. Gain
 * makes the before and after rows for both, and a change to it shows in both.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Weapons.Popups;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Items.Weapons;

internal static class RankUpPopups
{
    private static readonly Sprite dot = Sprite.FromShapes("Rank dot", 48, 48, $"""
        <path d="M24 4 42 24 24 44 6 24Z" fill="#FFE3FF" stroke="{UiColors.Ink.ToHex()}" stroke-width="6" stroke-linejoin="round"/>
        """);

    public static Node Preview()
    {
        // Each call makes a stand of its own. The three dots sit on its lower edge and come out as
        // one row node, which the rules take as a holder.
        static Node Side(out WeaponStand stand, out Node dots) => WeaponWidgets.Stand(360, UiEffects.Glow, out stand)
            .Add(Row(Icon(dot, 54), Icon(dot, 54), Icon(dot, 54)).Gap(0).Pin(Anchor.Bottom, y: -6).As(out dots));

        var (cap, attack) = (new Gain("Max level"), new Gain("Attack"));
        var popup = Dialog("Rank up",
            Row(Side(out var before, out var dotsBefore), Icon(Icons.ArrowRight, 96), Side(out var after, out var dotsAfter)),
            Well(cap.Node, Divider(), attack.Node).Gap(12),
            Card(Body("New skill").Tint(UiColors.Amber), WeaponWidgets.SkillRow(out var skillIcon, out var skillText)).As(out var skill),
            Pill(Icon(CurrencyItems.WeaponChip.itemIcon, 84), Heading().Ref(out Label cost)).Pad(36, 6),
            TextButton("Rank up", Role.Main, ButtonSize.Large).Named("Confirm rank up").Ref(out Button confirm));
        // Comes after the dialog, because the out variables it takes are set only while the
        // dialog's arguments are evaluated. The tap is wired later still, as its handler belongs
        // to this object.
        var rules = new WeaponRankUpPreviewPopup
        {
            defaultTextColor = Color.White, insufficentColor = UiColors.Red, chipCostLabel = cost, rankUpButton = confirm,
            skillHolder = skill, skillDescription = skillText, qualitySkillImage = skillIcon,
            standBefore = before, standAfter = after, firstFurpleStateHolder = dotsBefore, secondPurpleStateHolder = dotsAfter,
            maxLevelBefore = cap.Before, maxLevelAfter = cap.After, atkBefore = attack.Before, atkAfter = attack.After,
        };
        confirm.Node.OnTap(rules.RankUpButtonOnClick);
        return popup.RunBy(rules);
    }

    public static Node Results()
    {
        var (cap, attack) = (new Gain("Max level"), new Gain("Attack"));
        var appear = UiEffects.Celebrate(Color.White).Scaled(1.2f).Waiting();
        // The layers of both effects are joined into one, so that a single scale and a single
        // start cover the burst and the confetti.
        var splash = new Effect("Splash", [.. UiEffects.Celebrate(UiColors.Amber).Layers, .. UiEffects.Confetti.Layers])
            .Scaled(1.5f).Waiting();
        // At 756 wide the stand scales its light by 756 / 540 = 1.4. The two waiting effects are
        // added after the stand's own children, so they are drawn over the weapon.
        var showcase = WeaponWidgets.Stand(756, UiEffects.RewardRays, out var stand).Add(appear.Node.Nudge(0, -180), splash.Node);

        // The ribbon is drawn after the rays, though it stands above them.
        return Overlay("Rank-up results", Sheet(UiColors.Ink.WithAlpha(0.85f)), Glow(Color.White.WithAlpha(0.3f), 1320).Nudge(0, 264),
                Column(showcase, Title().Ref(out Label name),
                    Panel(cap.Node, Divider(), attack.Node).Width(888).As(out var info),
                    TextButton("Continue", Role.Claim, ButtonSize.Large).Named("Close").Shiny(),
                    Ribbon("Rank up!", Role.Main).Width(900).Pin(Anchor.Top, y: 180)).Gap(36).Nudge(0, -72))
            .RunBy(new WeaponRankUpResultsPopup
            {
                stand = stand, weaponName = name,
                maxLevelBefore = cap.Before, maxLevelAfter = cap.After, atkBefore = attack.Before, atkAfter = attack.After,
            })
            .Add(new RankUpSplashAnimator
            {
                weaponImage = stand.weaponImage.Node.Rect, infoHolder = info.Rect,
                weaponAppearEffect = appear, weaponSplashEffect = splash, maxLevel = cap.Parts, atk = attack.Parts,
            });
    }

    /// <summary>A number before and after.</summary>
    private sealed class Gain
    {
        public readonly Label Before, After;
        public readonly Node Node;
        /// <summary>
        /// The row once more as bare rects, in the form that RankUpSplashAnimator takes. Only
        /// Results passes it on.
        /// </summary>
        public readonly RankUpSplashAnimator.GainRow Parts;

        public Gain(string name)
        {
            Node = Row(Heading(name).Muted().AlignLeft().Grow(), Heading().Width(144).Ref(out Before),
                Icon(Icons.ArrowRight, 60).As(out var arrow), Heading().Tint(UiColors.Green).Width(144).Ref(out After)).Pad(12, 0);
            // Has to follow the row, whose building sets Before, After and the arrow.
            Parts = new(Node.Rect, Before.Node.Rect, arrow.Rect, After.Node.Rect);
        }
    }
}
