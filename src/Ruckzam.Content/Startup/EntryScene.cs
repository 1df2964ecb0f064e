/*
 * Assembles the entry scene: nodes for the game's managers, then the title screen and the loading
 * screen. Components that work together share a node or are passed by reference, as the
 * authentication manager is to Analytics. The title screen has sort order 0 and the loader 11000,
 * so the loader covers it.
 */
using Ruckzam.Content.Items;
using Ruckzam.Content.Items.Missions;
using Ruckzam.Game.Core.AdsIntegration;
using Ruckzam.Game.Core.Entry;
using Ruckzam.Game.Core.Reminders;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Items.Missions;
using Ruckzam.Game.Levels.Spawning;
using Ruckzam.Game.Menus.UpdateGift;
using Ruckzam.Services.Gaming;
using Ruckzam.Services.Notifications;

namespace Ruckzam.Content.Startup;

/// <summary>Scene 2: the game's lasting managers. Each keeps its own object across loads, so each has one at the top.</summary>
public static class EntryScene
{
    /// <summary>
    /// Elements are evaluated in order, and login is assigned within the gaming services node, so
    /// that node must stay ahead of Analytics.
    /// </summary>
    public static IEnumerable<Node> Build() =>
    [
        new Node("Version handler", new GameVersionHandler(), new UpdateWitness()),
        new Node("Gaming services",
            new GamingServicesManager { kit = new LocalGamingServicesKit(), debugMode = false },
            new AuthenticationManager().As(out var login)),
        new Node("Analytics", new Analytics { authManager = login }),
        new Node("Advertisements",
            new AdsManager(), new QuarixAdIntegrationProvider(), new AdsEventManager { adsWatchMission = DailyMissions.WatchAds }),
        new Node("Notifications", new LocalNotificationManager { kit = new LocalNotificationKit() }),
        new Node("Remote spawn schedules", new RemoteSpawnerDataFetcher()),
        new Node("Entry handler", new EntrySceneHandler()),
        TitleArt.TitleScreen(),
        LoadingScreen.Build(),
    ];
}
