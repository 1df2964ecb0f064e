using Ruckzam.Content.Effects;
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Missions;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Levels.Ending;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Levels.Ending;

/// <summary>The screens of a won and of a lost level.</summary>
internal static class EndingScreens
{
    private const float LOOT_CELL = 168;

    private static readonly Template<GameItemView> lootCell = ItemCells(LOOT_CELL);

    public static Node Victory()
    {
        var title = Emblem("VICTORY!", Role.Main, EndingArt.Laurel,
            behind: Rays(EffectColors.Gold, 1320),
            Icon(SvgFiles.Load("menu-trophy"), 384).Shiny().Nudge(0, 24),
            Star(-168, 228, 108, 18), Star(168, 228, 108, -18), Star(0, 270, 144, 0));
        var celebration = Layer("Celebration",
            UiEffects.Celebrate(EffectColors.Gold).Scaled(1.6f).Playing().Nudge(0, 576),
            UiEffects.Sparkles.Scaled(1.4f).Playing().Nudge(0, 576),
            UiEffects.Confetti.Playing().Nudge(-300, 360),
            UiEffects.Confetti.Playing().Nudge(300, 360),
            UiEffects.ConfettiRain.Playing().Pin(Anchor.Top, y: 24)).Inactive();
        return Ending(SelectCanvas.SuccessCanvas, EndingArt.WonBackdrop, title, "double_gold_win", celebration);
    }

    public static Node Defeat() => Ending(SelectCanvas.FailCanvas, EndingArt.LostBackdrop,
        Emblem("DEFEAT", Role.Danger, EndingArt.WiltedLaurel, behind: null,
            Icon(SvgFiles.Load("level-skull"), 360).Turned(0, 0, 10).Nudge(0, 24)),
        "double_gold_loss");

    private static Node Ending(SelectCanvas kind, Sprite backdrop, Node title, string placement, Node? celebration = null) => Layer(
        $"{kind}",
        new CanvasGroup { BlocksInput = false },
        Stack().Named("Backdrop").Skin(backdrop).Fill(-24),
        Column(
            title,
            Title().Ref(out Label levelName),
            Row(Statistic("Time", Icons.Clock, out var time).Ref(out Image timeCard),
                Statistic("Damage", SvgFiles.Load("stat-damage"), out var damage).Ref(out Image damageCard),
                Statistic("Defeated", SvgFiles.Load("level-skull"), out var kills).Ref(out Image killsCard)),
            Well(Body("Rewards").Tint(UiColors.Amber), CentredGrid(5).Gap(12).MinSize(0, LOOT_CELL).As(out var loot))
                .Gap(12).Ref(out Image lootWell)).Named("Results").Width(960).Pin(Anchor.Top, y: -60),
        Row(RewardedButton("Gold x2", placement).Size(444, 168).Ref(out Button doubleGold),
            TextButton("Home", Role.Main, icon: Icons.Home).Size(444, 168).Ref(out Button home)).Gap(36).Pin(Anchor.Bottom, y: 84),
        celebration,
        new EndingController
        {
            selectCanvas = kind, doubleCurrencyMission = DailyMissions.DoubleGold, celebration = celebration,
            endingImage = title.Get<Image>(), levelNameText = levelName,
            timeRecordImage = timeCard, inGameTimeText = time, damageImage = damageCard, damageText = damage,
            killedImage = killsCard, killedText = kills,
            lootImage = lootWell, lootHolder = loot, itemViewPrefab = lootCell, homeButton = home, doubleCoinButton = doubleGold,
        });

    private static Node Emblem(string word, Role role, Sprite wreath, Node? behind, params Node[] centre) => Picture(null, 960, 684)
        .Named("Emblem").Add(behind, Picture(wreath, 780, 600).Nudge(0, 36)).Add(centre)
        .Add(Ribbon(word, role).Width(900).Pin(Anchor.Bottom));

    private static Node Star(float x, float y, float size, float tilt) => Icon(Icons.Star, size).Turned(0, 0, tilt).Nudge(x, y);

    private static Node Statistic(string name, Sprite icon, out Label value) =>
        Card(Icon(icon, 96), Heading().Ref(out value), Caption(name).Muted()).Gap(0).Grow();
}
