/*
 * Builds the main screen's play button and the autoplay button beside it. Priced makes the shared
 * look, a title with a stamina price, and hands back the parts that may change; Play connects them
 * to StartGameController, while the challenge popup reuses the same look with its own price and
 * tap handler.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Menus.Shell;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Widgets;
using Ruckzam.Game.Menus.Controls;
using Ruckzam.Game.Menus.LevelChoice;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.LevelChoice;

/// <summary>The main screen's play button, and the autoplay button to its right.</summary>
public static class PlayButtons
{
    /// <summary>
    /// Used for both the number on the button and the controller's cost, which keeps the two equal.
    /// </summary>
    public const int STAMINA_COST = 5;

    public static void AddTo(MenuShell menu) => menu.Main.Controls.Add(Play(), Autoplay());

    /// <summary>The amber button that starts a run, with its price in stamina.</summary>
    public static Node Priced(int stamina, out Label label, out Image icon, out Label count) => FaceButton(Role.Main, ButtonSize.Large,
            Title("Play").Ref(out label), Spacer(6),
            Icon(CurrencyItems.Stamina.itemIcon, 84).Ref(out icon), Heading($"{stamina}").Ref(out count))
        .Named("Play button").Sound(ButtonSound.Confirm).Shiny();

    /// <summary>
    /// Pinned by its centre at PLAY_Y, as is the autoplay button, so the two line up although their
    /// heights may differ.
    /// </summary>
    private static Node Play() => Priced(STAMINA_COST, out var label, out var icon, out var count)
        .Add(new StartGameController { energyCostPerGame = STAMINA_COST, label = label, icon = icon, count = count })
        .Pin(Anchor.Bottom, y: MainScreen.PLAY_Y).Pivot(Anchor.Centre);

    private static Node Autoplay()
    {
        // The holder wraps the button and its pass cell. The controller sits on the outer stack
        // instead, so hiding the holder would not switch the controller off with it.
        var holder = Stack(
            MainScreen.DeckButton("Autoplay", Icon(Icons.Play, 108).Height(126)).Ref(out Button button),
            ItemCell(96).Ref(out GameItemView pass).Pin(Anchor.TopRight, 12, 48));
        return Stack(holder).Pin(Anchor.BottomRight, -132, MainScreen.PLAY_Y).Pivot(Anchor.Centre).Add(new AutoplayButtonController
        {
            autoplayPass = TicketItems.AutoplayPass.Times(1), button = button, itemView = pass, holder = holder,
        });
    }
}
