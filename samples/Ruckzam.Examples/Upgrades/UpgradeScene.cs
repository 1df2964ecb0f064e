/*
 * Assembles the upgrade demo: a purse, three upgrade buttons and a jumper that reacts to them.
 * Buttons and jumper meet only through UpgradeType, so each type given to a button here must be
 * one that UpgradeExampleController asks for. The panel is built hidden, shown by its
 * UpgradeManager and hidden again when the level starts.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Items;
using Ruckzam.Content.Theme;
using Ruckzam.Examples.Scenery;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.LevelState;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Examples.Upgrades;

internal static class UpgradeScene
{
    public static IEnumerable<Node> Build()
    {
        var purse = DemoSet.Purse(out var gold);
        // The same nodes serve as the jumper's children and as its shapeLevels. Level 0 needs an
        // entry of its own, so each list is one longer than its button's costs: two prices for
        // Shape go with three shapes, three prices for Pace with four frequencies.
        Node[] shapes = [SlimeModel.Plain.Crowd(), TinnyModel.Plain.Crowd(), ClunkerModel.Plain.Crowd()];
        var panel = Row(
                Upgrade("Pace", UpgradeType.Option1, [10, 20, 40]),
                Upgrade("Height", UpgradeType.Option2, [10, 30, 120]),
                Upgrade("Shape", UpgradeType.Option3, [25, 50]))
            .Named(DemoSet.SWITCHES).Pin(Anchor.Bottom, y: 72).Faded(startHidden: true)
            .Add(new UpgradeManager { showOnLevelLoad = true, hideAtGameStart = true });
        return
        [
            .. Belongings.Nodes(gold),
            new Node("Managers", new GameManager(), new HapticManager()),
            DemoSet.Board(),
            DemoSet.Captioned("Upgrades", "Buy levels, then tap the board to start.",
                Sheet(Color.Clear).Add(new GameStarter { autoStart = false }), purse, panel),
            new Node("Jumper", shapes).Scaled(1.6f).Turned(0, 180, 0)
                .Add(new UpgradeExampleController { freqLevels = [2, 4, 7, 11], ampLevels = [1, 2, 3, 4], shapeLevels = shapes }),
        ];
    }

    /// <summary>
    /// The label that PriceButton hands out becomes costText, which ties the component to the
    /// button it sits on.
    /// </summary>
    private static Node Upgrade(string title, UpgradeType type, int[] costs) => Card(Heading(title),
        PriceButton(null, CurrencyItems.Gold.itemIcon, out var cost, Role.Main, ButtonSize.Small).Named($"{title} upgrade").Width(264)
            .Add(new UpgradeButton { upgradeType = type, resourceType = ResourceType.Gold, costs = costs, costText = cost }));
}
