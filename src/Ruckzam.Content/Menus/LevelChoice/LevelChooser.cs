using Ruckzam.Content.Levels.Arenas;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Menus.LevelChoice;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.LevelChoice;

/// <summary>The selected level on the main screen: its picture behind the hero, its name, its best time and the arrows.</summary>
public static class LevelChooser
{
    // The pictures are 900 by 700. Enlarged, they reach from the top bar to under the deck, and lose their sides.
    private const float PICTURE_SCALE = 1.68f;

    public static void AddTo(MenuShell menu)
    {
        var picture = Stack().Named("Level picture").Skin(null).Size(900, 700).Scaled(PICTURE_SCALE)
            .Pin(Anchor.Top, y: -108 - 350 * PICTURE_SCALE).Pivot(Anchor.Centre);
        Node[] weather = [.. ArenaCatalogue.All.Select(arena => arena.MenuParticles.Playing().Inactive())];
        picture.Add(weather).Add(new LevelParticleManager { levelParticle = weather });
        menu.Main.Scenery.Add(picture,
            Stack().Skin(MenuSkins.Shade).Tint(UiColors.Ink.WithAlpha(0.6f)).Pin(Anchor.Top, y: -108).Wide().Height(420));

        var heading = Column(
            Title().Width(720).Ref(out Label name),
            Pill(Icon(Icons.Clock, 48), Body("Best time").Muted(), Body().Tint(UiColors.Amber).Ref(out Label bestTime)));
        menu.Main.Controls.Add(
            menu.Hero.View(732).Pin(Anchor.Top, y: -522),
            heading.Named("Level heading").Gap(6).Pin(Anchor.Top, y: -294),
            Arrow("Previous level", Icons.ArrowLeft, Anchor.TopLeft, x: 246).Ref(out Button left),
            Arrow("Next level", Icons.ArrowRight, Anchor.TopRight, x: -246).Ref(out Button right),
            new LevelSelect
            {
                leftButton = left, rightButton = right, levelBackground = picture.Get<Image>(), levelText = name, gameTime = bestTime,
            });
    }

    private static Node Arrow(string name, Sprite icon, Vector2 side, float x) =>
        IconButton(name, icon, Role.Premium, size: 108).Silent().Pin(side, x, -1176).Pivot(Anchor.Centre);
}
