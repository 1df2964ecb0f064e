using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.TimerRewards;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.TimerRewards;

/// <summary>The row above the play button. The rewards themselves are in the level catalogue.</summary>
public static class TimerRewardRow
{
    public static void AddTo(MenuShell menu)
    {
        menu.Main.TimerRewards.Add(Row().Gap(30).As(out var row));
        menu.Systems.Add(new TimerRewardManager
        {
            layoutParent = row.Rect, viewPrefab = new("Timer reward", Reward), dotsPrefab = new("Dots", Dots),
        });
    }

    // The button is inside, since it scales itself when pressed and the whole reward pulses.
    private static Node Reward() => Stack(
            Column(ItemFrame(126).Ref(out ItemIcon icon),
                    Caption().Styled(style => style with { Wrap = false }).Ref(out Label minutes))
                .Gap(0).Width(144).Tappable().Ref(out Button button))
        .Add(new TimerRewardView { button = button, icon = icon, timerLabel = minutes });

    private static Node Dots() =>
        Row(Enumerable.Range(0, 3).Select(_ => Picture(Skins.Disc, 12, 12).Tint(UiColors.Muted))).Gap(12).Nudge(0, 18);
}
