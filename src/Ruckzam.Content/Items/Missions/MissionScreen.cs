using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Catalogue;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Menus.Controls;
using static Ruckzam.Content.Items.CurrencyItems;
using static Ruckzam.Content.Items.TicketItems;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Items.Missions;

/// <summary>The missions popup, its point rewards and its button.</summary>
public static class MissionScreen
{
    private const float REWARD_SIZE = 120, REWARD_STEP = 132;

    private static readonly Sprite medal = SvgFiles.Load("mission-points");

    private static readonly StaticItem<CommonItemDataSO>[] dailyRewards =
        [Gold.Times(200), Stamina.Times(10), WeaponChip.Times(5), Diamond.Times(15), ChipTicket.Times(1)];

    private static readonly StaticItem<CommonItemDataSO>[] weeklyRewards =
        [Gold.Times(1500), AdPass.Times(3), ChipTicket.Times(2), Diamond.Times(80), EquipmentTicket.Times(2)];

    public static void AddTo(MenuShell menu)
    {
        var opener = menu.Main.SideButton(Rail.Left, "Missions", SvgFiles.Load("menu-missions")).Opens<MissionsPopup>();
        var rewards = Enumerable.Range(0, MissionsPopup.REWARD_COUNT).Select(PointReward).ToList();

        // Each reward stands over the place on the bar at which it is earned.
        var bar = ProgressBar(UiColors.Amber, out var fill).Height(42).Width(REWARD_STEP * rewards.Count + 12)
            .Pin(Anchor.BottomLeft, 108, 60).Add(rewards);

        menu.AddPopups(Dialog("Missions",
                Row(SpanTab("Daily").Ref(out Button daily), SpanTab("Weekly").Ref(out Button weekly)),
                Stack(bar, Medal(144, Heading().Ref(out Label points)).Pin(Anchor.BottomLeft, 0, 0))
                    .Skin(Skins.Rounded).Tint(UiColors.Raised).Height(258),
                Row(Icon(Icons.Clock, 48), Body().Muted().AlignLeft().Width(408).Ref(out Label countdown)).Gap(12).Nudge(24, 0),
                Scroll(Column().Gap(12).Ref(out UiRect holder)).Height(960))
            .RunBy(new MissionsPopup
            {
                missionViewPrefab = new("Mission", MissionRow), missionViewHolder = holder, missionButtonRect = opener.Rect,
                totalPointsCounter = points, pointProgressFill = fill, resetIndicator = countdown,
                iconButtonPairs = [.. rewards.Select(PairIn)],
                dailyButton = daily, weeklyButton = weekly, dailyRewards = dailyRewards, weeklyRewards = weeklyRewards,
                loginMission = DailyMissions.Login, dailyMissions = DailyMissions.All, weeklyMissions = DailyMissions.Weekly,
            }));
    }

    private static Node SpanTab(string title) => TextButton(title, Role.PaleViolet).MinSize(0, 120).Grow();

    private static Node Medal(float size, Node number) => Stack(Icon(medal, size), number.Nudge(0, size * 0.06f)).Size(size);

    private static Node PointReward(int index)
    {
        var points = MissionsPopup.CalculateRequiredPoints(index);
        return Stack(
                ClaimGlow.Around(ItemFrame(REWARD_SIZE)).Tappable().Named($"Reward at {points}")
                    .Pin(Anchor.Top, y: REWARD_SIZE / 2 + 15).Pivot(Anchor.Centre),
                Caption($"{points}").Width(96).Pin(Anchor.Bottom, y: -51))
            .Skin(Skins.Rounded).Tint(UiColors.Muted).Untouchable().Size(9, 48)
            .Pin(Anchor.Left, REWARD_STEP * (index + 1) + 6).Pivot(Anchor.Centre);
    }

    private static Node MissionRow()
    {
        var button = TextButton("Claim", Role.Pale, ButtonSize.Small)
            .Named("Mission button").MinSize(180, 102).Sound(ButtonSound.Confirm);
        return Row(
                Medal(96, Body().Ref(out Label points)),
                Column(
                    Caption().AlignLeft().Ref(out Label description),
                    ProgressBar(UiColors.Green, out var fill, Caption().Ref(out Label progress)).Height(48)).Gap(6).Grow(),
                Column(Icon(null, 66).Ref(out Image icon), Caption().Ref(out Label amount)).Gap(-6).Width(96),
                Stack(button, Icon(Icons.Check, 96).As(out var tick)).Width(180))
            .Named("Mission").Skin(Skins.Card).Gap(12).Pad(18, 12, 24, 30).Height(168)
            .Add(new MissionView
            {
                goColor = UiColors.Amber, claimColor = UiColors.Green, pointReward = points, description = description,
                progressText = progress, progressFill = fill, resourceRewardIcon = icon, resourceRewardText = amount, tick = tick,
                button = button.Get<Button>(), buttonText = button.GetInChildren<Label>(), clickSound = button.Get<ButtonClickSound>(),
            });
    }
}
