using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Levels.Resume;

namespace Ruckzam.Game.Core.Entry;

/// <summary>Counts launches, and on the first after an install erases every save before anything can read one.</summary>
[ExecutionOrder(-1000)]
public sealed class GameVersionHandler : MonoSingleton<GameVersionHandler>
{
    public const int CURRENT_VERSION = 0;
    public const string VERSION_KEY = "_kw_game_version";
    public const string INSTALL_DATE = "_kw_install_date";
    public const string SESSION_COUNTER = "_kw_session_counter";

    private Info versionInfo;

    public static int GetSessionCount() => Preferences.GetInt(SESSION_COUNTER, 1);

    public static DateTime GetInstallDate() => StoredDate.Get(INSTALL_DATE) ?? Clock.Now;

    /// <summary>All zero outside the entry scene.</summary>
    public static Info GetVersionInfo() => instance?.versionInfo ?? default;

    protected override void OnCreate()
    {
        base.OnCreate();

        var loadedVersion = Preferences.GetInt(VERSION_KEY);
        var hasInstallDate = Preferences.Has(INSTALL_DATE);

        // A date that was lost with damaged preferences must not cost the player the saves too.
        var firstInstall = !hasInstallDate && !Preferences.WereEverDamaged;
        versionInfo = new Info(wasUpdated: loadedVersion < CURRENT_VERSION, firstInstall, loadedVersion, CURRENT_VERSION);
        if (firstInstall)
        {
            SaveUtility.EraseAllData();
            LevelProgressSaver.EraseLevelProgress();
        }

        if (!hasInstallDate) StoredDate.Set(INSTALL_DATE, Clock.Now);
        Preferences.SetInt(VERSION_KEY, CURRENT_VERSION);
        Preferences.SetInt(SESSION_COUNTER, Preferences.GetInt(SESSION_COUNTER) + 1);
    }

    public readonly record struct Info(bool wasUpdated, bool firstInstall, int loadedVersion, int currentVersion);
}
