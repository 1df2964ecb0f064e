/*
 * Checks what happens once at launch: telling a first install from a returning player, announcing
 * the launch after login, and renewing the reminders. The tests prepare files, preferences or a
 * kit before opening the game, because the code under test acts while starting up. They then
 * inspect what is left on disk, the frames on which events fired, or the pending notifications.
 */
using Ruckzam.Game.Core.Debugging;
using Ruckzam.Game.Core.Entry;
using Ruckzam.Game.Core.Reminders;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Services.Gaming;
using Ruckzam.Services.Notifications;
using Ruckzam.Tests.Services;

namespace Ruckzam.Tests.Game.Core.Entry;

public class EntryTests
{
    /// <summary>
    /// Readable preferences without an install date mean a first install, and the save is erased. A
    /// date that cannot be parsed still counts as one, and a file cut short is no proof of a new
    /// player, so both keep the save.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"_kw_install_date":"a date of another locale"}""", true)]
    [InlineData("""{"_kw_install_da""", true)]
    public void Only_a_first_install_erases_the_saves(string preferences, bool survives) => Fresh.Run(game =>
    {
        var save = Path.Combine(game.Options.DataFolder, "hero_menu_data.kavro");
        File.WriteAllText(save, "{}");
        File.WriteAllText(Path.Combine(game.Options.DataFolder, "preferences.json"), preferences);

        game.BootServices();
        game.Quit();

        // Only the truncated case lacks the closing brace, so only there is a read error expected.
        if (!preferences.EndsWith('}')) game.ExpectError("preferences.json");
        Assert.Equal(survives, File.Exists(save));
        // The date is recorded in all three cases, so the next launch is not taken for a first
        // install.
        Assert.True(Preferences.Has(GameVersionHandler.INSTALL_DATE));
    });

    [Fact]
    public void The_launch_is_announced_three_frames_after_the_login_even_when_the_gaming_services_fail() => Fresh.Run(game =>
    {
        var (login, frames) = (new AuthenticationManager(), new List<int>());
        var analytics = new Analytics { authManager = login };
        // Both handlers write to one list and are attached before the game opens, so a login on
        // the very first frame is not missed.
        login.AuthenticationCompletedEvent += _ => frames.Add(Time.Frame);
        analytics.SDKInitLaunchedEvent += () => frames.Add(Time.Frame);

        game.Open(new Node("Services", new GamingServicesManager { kit = new FailingKit(), debugMode = false }, login, analytics));
        game.Step(10);

        game.ExpectError("failed to start: Faulted");
        // Login on frame 1 and the announcement on frame 4 give the gap of three, and the failed
        // kit neither blocks nor delays it.
        Assert.Equal([1, 4], frames);
    });

    [Fact]
    public void A_launch_replaces_the_pending_notifications_by_three_reminders() => Fresh.Run(game =>
    {
        // With no manager opened yet, scheduling is refused with -1 instead of throwing.
        Assert.Equal(-1, LocalNotificationManager.ScheduleNotification("Early", "", DateTime.MaxValue));
        var kit = new LocalNotificationKit();
        kit.Schedule(new NotificationContent("Old", ""), DateTime.MaxValue);
        Profile.SetPreference(game.Options.DataFolder, DebuggerState.STATE_KEY, DebuggerState.STATE_ENABLED_VALUE);
        // Opening the manager clears "Old" from the kit and schedules the reminders.
        game.Open(new Node("Notifications", new LocalNotificationManager { kit = kit }));

        // A delay that lies in the past is refused with the same -1.
        Assert.Equal(-1, LocalNotificationManager.ScheduleNotification("Past", "", TimeSpan.FromSeconds(-1)));
        var id = LocalNotificationManager.ScheduleNotification("Income", "", TimeSpan.FromHours(1));
        Assert.Contains(id, kit.Pending.Keys);
        // Removing this entry leaves just the launch reminders for the final check.
        LocalNotificationManager.ClearNotification(id);

        // With the debug state stored above, the reminders fall due 2, 3 and 7 minutes from now.
        Assert.Equal([2, 3, 7], kit.Pending.Values.Select(pending => (pending.date - Clock.Now).TotalMinutes).Order());
    });

    private sealed class FailingKit : IGamingServicesKit
    {
        /// <summary>
        /// Returns a faulted task instead of throwing, so the failure reaches the manager through
        /// the task's status, which the logged "Faulted" reflects.
        /// </summary>
        public Task InitializeAsync(string environmentName) => Task.FromException(new IOException("offline"));
    }
}
