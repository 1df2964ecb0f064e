using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Content.Core.Debugging;
using Ruckzam.Content.Levels.Ending;
using Ruckzam.Content.Levels.Offers;
using Ruckzam.Content.Levels.Pause;
using Ruckzam.Content.Levels.Talents.Panel;
using Ruckzam.Content.Levels.Tutorial;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.Blending;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Touch;
using Ruckzam.Game.Levels.Ending;
using Ruckzam.Game.Levels.Pause;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Levels.Hud;

/// <summary>Everything on a level's canvas, from back to front.</summary>
public static class LevelScreen
{
    private static readonly Sprite vignette = Sprite.FromShapes("Hit vignette", 108, 192, """
        <radialGradient id="edge" r="0.72">
          <stop offset="0.55" stop-color="#FF2A3C" stop-opacity="0"/><stop offset="1" stop-color="#E0102C" stop-opacity="0.8"/>
        </radialGradient>
        <rect width="108" height="192" fill="url(#edge)"/>
        """);

    public static Node Build(int levelIndex) => Screen("Level screen", sortOrder: 0,
        Layer("Hit flash").Skin(vignette).Untouchable().Ref(out Image flash).Inactive(),
        Sheet(Color.Clear).Named("Touch surface").Add(new TouchSurface()),
        Joystick.Build(),
        Group("Before the start", out var before, Body().Ref(out Label stage).Inactive()),
        Group("Game", out var game,
            StatusBar.Build().As(out var status),
            PausePopup.OpeningButton(),
            OfferTiles.Build(),
            StatPanel.Build(),
            BossScreens.HealthBar(),
            BossScreens.Banner(),
            Banners.Wave(),
            Banners.Elite().Ref(out CanvasVisibilityController elite)),
        Layer("Lessons").As(out var lessons),
        Layer("Offer popup", OfferTiles.DetailsPopup()),
        TalentPanels.Build(),
        TreeUnlockPanel.Build(),
        PausePopup.Build().Ref(out PauseManager pause),
        Group("Success", out var success, EndingScreens.Victory().Ref(out EndingController victory)),
        Group("Fail", out var fail, EndingScreens.Defeat().Ref(out EndingController defeat), ReviveOffer.Build(defeat)),
        Sheet(UiColors.Ink).Named("Screen fader").Ref(out Image fader),
        new CanvasManager
        {
            mainMenuCanvasGroup = before, gameCanvasGroup = game, successCanvasGroup = success, failCanvasGroup = fail,
            screenFader = fader, levelText = stage, bloodyScreen = flash, eliteIncomingImage = elite,
        })
        .With(_ => lessons.Add(levelIndex > 0 ? null
            : TutorialHints.Build(status.GetNamed("Experience"), pause.homeButton, victory.homeButton, defeat.homeButton)));

    private static Node Group(string name, out CanvasGroup group, params IEnumerable<SceneObject?> parts) =>
        Layer(name, new CanvasGroup().As(out group)).Add(parts);
}
