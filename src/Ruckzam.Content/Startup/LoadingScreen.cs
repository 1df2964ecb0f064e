/*
 * Builds the screen that covers a scene change, with the title poster, a tip and a progress bar.
 * Build creates the widgets first, then gives the SceneLoader component references to the ones it
 * drives, along with the list of tips.
 */
using Ruckzam.Content.Theme;
using Ruckzam.Game.Core.SceneLoading;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Startup;

public static class LoadingScreen
{
    /// <summary>
    /// The numbers in these texts are plain literals. A change to the game rules they quote, such
    /// as the 100 experience per win, has to be repeated here.
    /// </summary>
    public static readonly IReadOnlyList<string> Tips =
    [
        "Your weapon fires by itself at the closest enemy in range. You only steer.",
        "You need not beat every enemy: outlast the countdown and you win.",
        "Pick up gems. Each full bar lets you choose one of three talents.",
        "A hit costs one point of health, however big the enemy is.",
        "Red marks on the ground show where an attack will land. Step out!",
        "You can revive only once in a level, so make it count.",
        "Gold levels up a weapon, and weapon chips rank it up.",
        "Craft spare equipment into pieces of a higher tier.",
        "Stamina comes back by itself, even while the game is closed.",
        "Offline income piles up while you are away. Collect it in the menu.",
        "Every level that you win earns 100 season pass experience.",
        "A challenge lasts only five minutes, and each level has three.",
    ];

    public static Node Build()
    {
        var footer = TitleArt.Footer(
            Card(Paragraph().Ref(out Label tip)).Pad(36, 24, 36, 42),
            ProgressBar(UiColors.Amber, out var fill, Body("Loading")).Height(72));

        // The clear input blocker is a sibling of the faded layer, not its child, so the layer's
        // canvas group does not govern it.
        return Screen("Scene loader", SystemLayers.LOADING,
            Sheet(Color.Clear).Named("Input blocker").As(out var blocker),
            Layer("Loading screen", TitleArt.Poster(), footer).Faded(startHidden: true),
            new SceneLoader { tips = Tips, progressFill = fill, tipText = tip, inputBlocker = blocker });
    }
}
