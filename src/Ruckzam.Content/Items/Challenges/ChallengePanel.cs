/*
 * Builds the challenge panel and hooks it into the menu. AddTo makes the panel and a place for a
 * badge on the menu's challenge button, then hands both to a ChallengeStageManager along with
 * LevelRow, the builder of a single row.
 */
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Challenges;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Items.Challenges;

/// <summary>The panel that lists each cleared level with its three challenges.</summary>
public static class ChallengePanel
{
    private static readonly (string Name, Color Color)[] difficulties =
        [("Easy", UiColors.Green), ("Medium", UiColors.Amber), ("Hard", Color.Hex(0xFF8585))];

    /// <summary>
    /// Call it once the main page has its challenge button, because the button is read here.
    /// </summary>
    public static void AddTo(MenuShell menu)
    {
        var badgePlace = Layer("Badge place").Fill(18, 6, 18, 6);
        var panel = Layer("Challenge panel", Backdrop(),
            Column(
                Ribbon("Challenges"),
                Pill(Body("Tap a prize to fight for it, or to collect it.")),
                Scroll(Column().Gap(12).Ref(out UiRect holder)).Grow(),
                TextButton("Back", Role.Plain).Ref(out Button back)).Pad(36, 36, 36, 48).UnderTopBar());

        menu.Main.ChallengeButton.Add(badgePlace);
        menu.Panels.Add(panel);
        menu.Systems.Add(new ChallengeStageManager
        {
            panelHolder = panel, exitButton = back, challengeHolder = holder, challengeViewPrefab = new("Challenge", LevelRow),
            challengeButton = menu.Main.ChallengeButton.Get<Button>(), notificationHolder = badgePlace.Rect,
        });
    }

    /// <summary>
    /// Passed on as a method, so each call builds a separate row with its own view.
    /// </summary>
    private static Node LevelRow()
    {
        // ToList matters: the prizes are gone through twice, once for the row and once for the
        // view's pairs. A lazy query would build a second set, and the view would hold buttons
        // that are not on screen.
        var prizes = difficulties.Select(difficulty => Column(
            ClaimGlow.Around(ItemFrame(168), Badge()).Tappable().Named($"{difficulty.Name} challenge"),
            Caption(difficulty.Name).Tint(difficulty.Color)).Gap(0).Width(180)).ToList();
        // At 540 wide it fits over the prizes, which take 3 × 180 + 2 × 12 = 564; the nudge moves
        // it off the picture towards them.
        var notice = Column(Icon(Icons.Lock, 108), Body("Clear this level first")).Gap(0).Width(540).Nudge(189, -18);
        var shade = Layer("Locked level", notice).Skin(Skins.Rounded).Tint(UiColors.Ink.WithAlpha(0.8f)).Fill(0, 0, 0, 6);
        // The shade comes last so that it covers the picture and the prizes.
        return Row(
                Picture(null, 348, 270).Ref(out Image picture),
                Column(Heading().Ref(out Label name), Row(prizes).Gap(12)).Gap(18).Grow(),
                shade)
            .Named("Challenge").Skin(Skins.Card).Pad(24, 18, 24, 30)
            .Add(new ChallengeView
            {
                levelName = name, levelPicture = picture, shade = shade,
                pairs = [.. prizes.Select(PairIn)],
            });
    }
}
