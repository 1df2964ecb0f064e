using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Details;
using Ruckzam.Content.Menus.Gains;
using Ruckzam.Content.Menus.Settings;
using Ruckzam.Content.Theme;
using Ruckzam.Game.Menus.Badges;
using Ruckzam.Game.Menus.Landing;
using Ruckzam.Game.Menus.Popups;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Popups;

/// <summary>The popups and messages that every scene with items needs. They go after the belongings.</summary>
public static class CommonPopups
{
    /// <summary>Sort orders; a scene's own screens lie below.</summary>
    public const int POPUPS = 100, GAINS = 200, MESSAGES = 300;

    /// <param name="popups">The menu's other popups. All are siblings, so that the last one shown is in front.</param>
    public static IEnumerable<Node> ForMenu(params IEnumerable<Node> popups) =>
    [
        new Node("Landing actions", new LandingActionQueueManager()),
        new Node("Badges", new NotificationManager { notificationPrefab = new("Badge", ButtonBadge) }),
        Popups([
            .. ItemPopups.Details(withLinks: true), ItemPopups.Inventory(), SettingsScreens.Settings(), RewardDisplay.Build(),
            MessagePopups.Question(), MessagePopups.Reminders(), .. popups,
        ]),
        RewardShield.Build(),
        GainToasts.Build(),
        Messages(),
    ];

    public static IEnumerable<Node> ForLevel() => [Popups(ItemPopups.Details(withLinks: false)), Messages()];

    private static Node Popups(IEnumerable<Node> popups) =>
        Screen("Popups", POPUPS, popups).Add(new PopupManager { itemDatabase = ItemCatalogue.Database });

    private static Node Messages() => Screen("Messages", MESSAGES, MessagePopups.AdPass(), MessagePopups.Toast());

    private static Node ButtonBadge() => Badge("").Ref(out Label count).Pivot(Anchor.Centre)
        .Add(Caption("!").Fill(0, 0, 0, 3).As(out var mark))
        .Add(new Notification { notificationLabel = count, plainMark = mark });
}
