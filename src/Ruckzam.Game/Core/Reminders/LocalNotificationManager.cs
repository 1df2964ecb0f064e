/*
 * Schedules and cancels notifications through a kit, and renews the comeback reminders at each
 * launch. OnCreate initializes the kit before OnStart uses it; AskAndRemind then asks for
 * permission, waits for the answer, cancels what is pending and schedules the reminders. Other
 * code uses the static methods, which go through the single instance and do nothing without one.
 * Because of the cancelling, a notification scheduled before the permission is settled is lost.
 */
using Ruckzam.Game.Core.Debugging;
using Ruckzam.Services.Notifications;

namespace Ruckzam.Game.Core.Reminders;

/// <summary>Schedules local notifications. Every launch replaces all pending ones by three comeback reminders.</summary>
public sealed class LocalNotificationManager : MonoSingleton<LocalNotificationManager>
{
    public const int NO_NOTIFICATION = -1;

    /// <summary>
    /// The code point lies above 65535, so it takes two chars and can't be written as one char
    /// literal.
    /// </summary>
    private static readonly string robotEmoji = char.ConvertFromUtf32(129302);

    /// <summary>
    /// The days count from the current launch. Each title begins and ends with a space to part it
    /// from the emoji put on both sides.
    /// </summary>
    private static readonly (int days, string title, string text)[] reminders =
    [
        (2, " Hey, where’d you go? Your adventure’s getting lonely without you! ",
            "The robot's missing you! Rewards are piling up, come grab 'em all!"),
        (3, " 3 days gone already?! Come back and see what’s been happening without you! ",
            "Ruckzam is calling! New surprises await, don’t leave 'em hanging!"),
        (7, " Whoa, a whole week? The game’s been busy without you, time to jump back in! ",
            "7 days away? We’ve got missions, rewards, and excitement stacked up just for you!"),
    ];

    public required INotificationKit kit;

    private readonly NamedLogger logger = new("LocalNotfMgr");

    private static bool IsDebugging => DebuggerState.IsDebuggingEnabled() || App.IsDebugBuild;

    /// <summary>Returns the id to clear it by, or <see cref="NO_NOTIFICATION"/>. The date is local time.</summary>
    public static int ScheduleNotification(NotificationContent content, DateTime date)
    {
        if (instance is null) return NO_NOTIFICATION;

        // Running in the editor turns on the messages here, but does not by itself shorten the
        // reminders' day as IsDebugging does.
        var diagnostics = IsDebugging || App.IsEditor;
        if (diagnostics && date < Clock.Now)
        {
            instance.logger.LogWarning("Can't schedule a notification that is in the past. Ignoring.");
            return NO_NOTIFICATION;
        }

        var id = instance.kit.Schedule(content, date);
        if (diagnostics) instance.logger.Log($"Notification is scheduled to date.\nDate:   {date}\nid:     {id}");
        return id;
    }

    public static int ScheduleNotification(string title, string text, DateTime date) =>
        ScheduleNotification(new NotificationContent(title, text), date);

    public static int ScheduleNotification(string title, string text, TimeSpan fromNow) =>
        ScheduleNotification(title, text, Clock.Now + fromNow);

    public static void ClearNotification(int id)
    {
        // A caller can pass back whatever ScheduleNotification returned, even when nothing was
        // scheduled.
        if (id != NO_NOTIFICATION) instance?.kit.Cancel(id);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsStray()) return;

        kit.Initialize(new NotificationChannel("default", "Ruckzam", "Ruckzam notifications"));
        Node.KeepAcrossScenes();
        logger.Log("Initialized.");
    }

    protected override void OnStart()
    {
        // A duplicate must not get as far as the routine, which would cancel what the live
        // instance has scheduled.
        if (!IsStray()) StartRoutine(AskAndRemind());
    }

    private static void ScheduleReminderNotifications()
    {
        // While debugging, a day lasts one minute, so the reminders come after 2, 3 and 7 minutes
        // instead of days.
        var day = IsDebugging ? TimeSpan.FromMinutes(1) : TimeSpan.FromDays(1);
        foreach (var (days, title, text) in reminders) ScheduleNotification(robotEmoji + title + robotEmoji, text, days * day);
    }

    private IEnumerator<Wait> AskAndRemind()
    {
        kit.RequestPermission();
        // The answer may be there already, for instance from an earlier launch; then the wait is
        // skipped.
        if (kit.Permission == NotificationPermission.Pending)
        {
            logger.Log("Requesting permission...");
            yield return Wait.Until(() => kit.Permission != NotificationPermission.Pending);
        }

        logger.Log($"Permission result: {kit.Permission}");
        // Cancelling must come before scheduling: the other way round it would remove the new
        // reminders, and without it those of earlier launches would still appear.
        kit.CancelAll();
        ScheduleReminderNotifications();
    }
}
