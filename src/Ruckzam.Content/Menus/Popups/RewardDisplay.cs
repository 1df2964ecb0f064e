/*
 * Builds the popup that shows won items in a grid, with rays and confetti behind them and a button
 * to collect. ResourceDisplayPopup gets the parts and runs the popup; the handler added here
 * resets the scroll, plays the confetti and sounds the money effect on each showing.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Controls;
using Ruckzam.Game.Menus.Popups;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Popups;

/// <summary>The screen on which every reward ends.</summary>
internal static class RewardDisplay
{
    /// <summary>
    /// Each cell brings its own entrance, timed by its place among its siblings: the third waits
    /// 0.12 + 2 * 0.06 = 0.24 seconds, and from the sixteenth on the wait is capped at 1.
    /// </summary>
    private static readonly Template<GameItemView> cells = new("Item", () => ItemCell(204).Add(new RewardEntrance()));

    public static Node Build()
    {
        var confetti = UiEffects.Confetti.Waiting();
        var rewards = Column(
            Glow(UiColors.Amber.WithAlpha(0.6f), 1200), Rays(UiColors.Amber, 1260), confetti.Node,
            ScrollUpTo(1080, CentredGrid(4).Pad(36, 96).Holding(cells)).Width(984).As(out var grid),
            UiEffects.Sparkles.Scaled(1.5f).Playing());
        // Drawn after the rays, though it stands above them.
        var ribbon = Ribbon("", Role.Main).Width(1032).Pin(Anchor.Top, y: 204).Pivot(Anchor.Top).Ref(out Label header);
        var done = TextButton("Collect", Role.Claim, ButtonSize.Large).Sound(ButtonSound.Confirm).Shiny();

        var rules = new ResourceDisplayPopup
        {
            header = header, doneButton = done.Get<Button>(), headerRect = ribbon.Rect, gridRect = grid.Rect, doneRect = done.Rect,
        };
        rules.PopupShownEvent += () =>
        {
            // The same grid serves every reward, so without this a long list scrolled down would
            // leave the next one scrolled too.
            grid.Get<ScrollView>().Offset = 0;
            confetti.Play();
            AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Money_Plural);
        };
        return Overlay("Reward popup", Sheet(UiColors.Ink.WithAlpha(0.6f)), Column(rewards, done, ribbon).Gap(48).Nudge(0, -60))
            .RunBy(rules);
    }
}
