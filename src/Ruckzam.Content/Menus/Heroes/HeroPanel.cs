/*
 * Holds the table of heroes and builds the full-screen panel in which they are browsed, unlocked
 * and chosen. AddTo assembles the showcase, the description and the deploy button, then registers
 * the panel with the menu and gives its widgets to HeroMenuManager. The showcase is a view of the
 * menu's shared hero stage, so the choice made here also appears on the main screen. HeroPortrait
 * uses the same table and FaceFile for its faces, and indexes them by character type.
 */
using Ruckzam.Content.Effects;
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Painting;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Menus.Controls;
using Ruckzam.Game.Menus.Heroes;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Heroes;

/// <summary>The heroes, and the panel in which they are chosen.</summary>
public static class HeroPanel
{
    /// <summary>One for each <see cref="CharacterType"/>, in its order. The first is unlocked from the start; the others cost their price.</summary>
    public static readonly IReadOnlyList<HeroMenuManager.HeroInfo> Heroes =
    [
        new(CharacterType.Male, "Bo",
            "A scrapyard digger with a lamp on his hat and room in his pack. In all his years he has never left a good bolt lying.",
            CurrencyItems.Diamond.Times(0)),
        new(CharacterType.Female, "Kira",
            "A tinkerer who takes robots apart faster than they are built. She fights just as well as Bo, and in better goggles.",
            CurrencyItems.Diamond.Times(300)),
    ];

    /// <summary>The hero's face in the top bar, drawn in <c>Menus/Icons/hero-NAME.svg</c>.</summary>
    public static string FaceFile(HeroMenuManager.HeroInfo hero) => $"hero-{hero.name.ToLowerInvariant()}";

    public static void AddTo(MenuShell menu)
    {
        // Both effects are needed twice, as nodes in the showcase and as references in the
        // manager, so they are made up front.
        var (deployFx, unlockFx) = (UiEffects.Celebrate(UiColors.Amber).Scaled(1.6f).Waiting(), UiEffects.Confetti.Waiting());
        // The children run from back to front: light, hero, arrows, and the effects over
        // everything.
        var showcase = Stack(
            Rays(Color.White.WithAlpha(0.35f), 1260), Glow(UiColors.Amber.WithAlpha(0.5f), 960), menu.Hero.View(1008),
            IconButton("Previous hero", Icons.ArrowLeft, Role.Premium).Ref(out Button left).Pin(Anchor.Left, y: -348),
            IconButton("Next hero", Icons.ArrowRight, Role.Premium).Ref(out Button right).Pin(Anchor.Right, y: -348),
            deployFx.Node, unlockFx.Node);
        // One button with two faces: a plain title, and a row with the word Unlock and a price.
        // The manager receives both holders, along with the labels and the icon inside them, which
        // start empty.
        var deploy = FaceButton(Role.Main, ButtonSize.Large,
            Title().Ref(out Label action).As(out var text),
            Row(Heading("Unlock"), Icon(null, 84).Ref(out Image costIcon), Heading().Ref(out Label cost)).Gap(12).As(out var price));
        // The showcase grows into whatever height is left. The description has a fixed height, so
        // a longer or shorter text does not shift the deploy button when the hero changes.
        var panel = Layer("Hero panel", Backdrop(),
            Column(
                Ribbon("Heroes"),
                showcase.Grow().Nudge(0, 48),
                Panel(Title().Tint(UiColors.Amber).Ref(out Label name), Paragraph().Height(156).Ref(out Label description)).Gap(6),
                deploy.Named("Deploy button").Sound(ButtonSound.Confirm)).Pad(36, 36, 36, 48).UnderTopBar(),
            TextButton("Back", Role.Plain, ButtonSize.Small).Height(144).Ref(out Button back).Pin(Anchor.BottomLeft, 36, 66));

        menu.Panels.Add(panel);
        // SideButton adds its button to the left rail and also returns it, so this initializer
        // changes the main screen too. The manager is registered as a system and holds the panel
        // by reference, not as part of it.
        menu.Systems.Add(new HeroMenuManager
        {
            heroPanel = panel, heroInfos = Heroes,
            heroPanelButton = menu.Main.SideButton(Rail.Left, "Heroes", SvgFiles.Load("menu-heroes")).Get<Button>(),
            backButton = back, leftButton = left, rightButton = right, nameLabel = name, descriptionLabel = description,
            deployButton = deploy.Get<Button>(), deployButtonLabel = action, deployTextHolder = text,
            deployBuyHolder = price, deployCostIcon = costIcon, deployBuyCost = cost, deployFX = deployFx, unlockFX = unlockFx,
        });
    }
}
