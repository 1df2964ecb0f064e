/*
 * Opens a popup that its scene lacks, and expects both PopupOpenerCheck and a tap in the running
 * game to name it. The fixture scene holds one opener with its popup built and one without.
 */
using Ruckzam.Content.Theme;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Menus.Popups;
using Ruckzam.Tests.Game.Menus;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Tests.Content.Menus;

public sealed class PopupOpenerCheckTests
{
    /// <summary>Built beside its opener by the fixture alone, so that no screen of the game changes what the fixture opens.</summary>
    private sealed class NotePopup : BasePopup<NotePopup>;

    /// <summary>
    /// The list of faults is compared whole, so the test also proves that the Note opener, whose
    /// popup is built beside it, raises no complaint.
    /// </summary>
    [Fact]
    public void A_popup_that_the_scene_does_not_build_is_named_by_the_check_and_by_the_tap() => Fresh.Run(game =>
    {
        // A function rather than a node, so that the fixture and the running game each get a
        // button of their own.
        static Node Missions() => TextButton("Missions", Role.Main).Opens<MissionsPopup>();
        Scene fixture = new("Fixture",
            () => [TextButton("Note", Role.Main).Opens<NotePopup>(), Dialog("Note").RunBy(new NotePopup()), Missions()]);
        Assert.Equal(["PopupOpenerCheck: Fixture: a control opens MissionsPopup, which the scene does not build: build it there "
                + "(in the menu, a feature's AddTo hands it to menu.AddPopups, and MenuScene calls that AddTo)"],
            new PopupOpenerCheck([fixture]).Run());

        game.OpenPopupsOver(Missions());
        game.Tap("Missions");
        game.ExpectError("opens MissionsPopup, which this scene does not build");
    });
}
