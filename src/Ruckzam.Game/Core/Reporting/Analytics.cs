/*
 * Keeps one Analytics object across scenes and announces the launch once authentication has
 * completed. OnCreate subscribes to the authentication manager, whose event starts a short routine
 * that raises SDKInitLaunchedEvent. Listeners must subscribe before that, as the event isn't
 * repeated for late ones.
 */
using Ruckzam.Game.Core.Entry;

namespace Ruckzam.Game.Core.Reporting;

/// <summary>The game's one door to analytics, and the link in the start-up that says that the services are launched.</summary>
public sealed partial class Analytics : MonoSingleton<Analytics>
{
    public const string GAMEPLAY_TUTORIAL = "gameplay";
    public const string CHEST_TUTORIAL = "chest_open";
    public const string UPGRADE_TUTORIAL = "weapon_upgrade";
    public const string EQUIPMENT_TUTORIAL = "equipment";
    public const string EQUIPMENT_FEATURE = "equipments";
    public const string CHALLENGE_FEATURE = "challenge_stages";

    public required AuthenticationManager authManager;

    /// <summary>Raised once, three frames after the login's report.</summary>
    public event Action? SDKInitLaunchedEvent;

    /// <summary>
    /// Works without an instance too; the prefix then shows that the message came too early or from
    /// a scene without this object.
    /// </summary>
    public static void Log(string msg) =>
        Engine.Logging.Log.Info((instance is null ? "(Analytics - Not Initialized) " : "(Analytics) ") + msg);

    protected override void OnCreate()
    {
        base.OnCreate();
        // A duplicate leaves before it subscribes, so it can't announce a second launch.
        if (IsStray())
        {
            Log("Duplicate Analytics object. Are you loading EntryScene twice?");
            return;
        }

        Node.KeepAcrossScenes();
        authManager.AuthenticationCompletedEvent += OnAuthCompleted;
    }

    /// <summary>
    /// The result is ignored: a failed login also leads to the announcement, so start-up goes on.
    /// </summary>
    private void OnAuthCompleted(bool isAuthenticated) => StartRoutine(AnnounceLaunch());

    private IEnumerator<Wait> AnnounceLaunch()
    {
        yield return Wait.Frames(3);
        SDKInitLaunchedEvent?.Invoke();
    }
}
