using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Hud;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Levels.Hud;

/// <summary>The top of a level's screen. Its upper left corner is the pause button's.</summary>
public static class StatusBar
{
    /// <summary>How far down from the top edge it reaches.</summary>
    public const float HEIGHT = 324;

    private static readonly Sprite fullHeart = SvgFiles.Load("level-heart");
    private static readonly Sprite emptyHeart = SvgFiles.Load("level-heart-empty");
    private static readonly Sprite ammoIcon = SvgFiles.Load("level-ammo");
    private static readonly Sprite lootIcon = SvgFiles.Load("level-loot");

    private static readonly Sprite shade = Sprite.FromShapes("Status shade", 16, 64, """
        <linearGradient id="shade" x2="0" y2="1">
          <stop stop-color="#14152E" stop-opacity="0.5"/><stop offset="1" stop-color="#14152E" stop-opacity="0"/>
        </linearGradient>
        <rect width="16" height="64" fill="url(#shade)"/>
        """);

    private static readonly Template<HealthIconController> heart = new("Heart", () => Stack(
        Icon(emptyHeart, 84).As(out var empty),
        Icon(fullHeart, 84).As(out var full),
        new HealthIconController
        {
            backGroundIcon = empty, filledIcon = full,
            colors = [UiColors.Red, UiColors.Amber, UiColors.Green, UiColors.Blue, UiColors.Violet],
        }));

    public static Node Build() => Layer("Status bar",
        Stack().Skin(shade).Untouchable().Pin(Anchor.Top, y: 6).Wide(-12).Height(HEIGHT + 72),
        Pill(Title("00:00").Ref(out Label time)).Named("Countdown").MinSize(288, 102).Pin(Anchor.Top, y: -30).As(out var plate),
        Title().Tint(UiColors.Amber).Named("Last seconds").Nudge(0, 396).Ref(out Label lastSeconds).Inactive(),
        new TimerManager { timerText = time, timerPlate = plate, lastTimerText = lastSeconds },
        Counter(lootIcon, out var loot).Named("Loot").Pin(Anchor.TopRight, -36, -48).Add(new LootUITextController { lootText = loot }),
        Experience().Pin(Anchor.Top, x: 18, y: -162).Wide(54),
        Row().Named("Hearts").Gap(0).Pin(Anchor.TopLeft, 30, -240).As(out var hearts),
        new HealthDisplayer { healthIconControllerPrefab = heart, horizontalParent = hearts },
        Counter(ammoIcon, out var ammo).Named("Ammunition").Pin(Anchor.TopRight, -36, -246)
            .Add(new AmmoUITextController { ammoText = ammo }));

    private static Node Experience()
    {
        var ahead = new Image { Sprite = Skins.Bar, Color = Color.White.WithAlpha(0.6f), Fill = FillMode.FromLeft, TakesInput = false };
        var bar = ProgressBar(UiColors.Green, out var fill,
            Layer("Ahead", ahead).Fill(60, 6, 6, 6),
            Caption("0%").Ref(out Label share),
            Tile(UiColors.Violet, 90, Body("0").Ref(out Label level).Nudge(0, 3))
                .Untouchable().Named("Level").Pin(Anchor.Left, x: -30));
        fill.Node.Fill(60, 6, 6, 6);
        ahead.Node.SiblingIndex = 0;
        fill.FillAmount = ahead.FillAmount = 0;
        return bar.Named("Experience").Add(new XPBarController
        {
            initialBarLimit = 10, incrementRatio = 0.22f,
            filledImage = fill, transparentFilledImage = ahead, loopText = level, percentageText = share,
        });
    }
}
