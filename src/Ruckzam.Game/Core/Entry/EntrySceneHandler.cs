/*
 * Waits for the analytics event that says the SDKs have launched, lets one more second pass, and
 * then loads the first real scene. The node is kept across scenes.
 */
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Core.SceneLoading;

namespace Ruckzam.Game.Core.Entry;

/// <summary>Once the services are up, opens the main menu, or the first level until its tutorial has been finished.</summary>
public sealed class EntrySceneHandler : MonoSingleton<EntrySceneHandler>
{
    public const string TUTORIAL_FINISHED_KEY = "GameplayTutorialFinished";

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsStray()) Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        // A duplicate must not subscribe, or the one event would load the first scene twice.
        if (IsStray()) return;

        Display.TargetFrameRate = (int)App.Host.Device.RefreshRate;
        Display.StaysAwake = true;
        Analytics.instance.SDKInitLaunchedEvent += OnSDKsLaunched;
    }

    private static IEnumerator<Wait> OpenFirstScene()
    {
        yield return Wait.Seconds(1);
        // Only a stored 1 leads to the menu; any other value opens the tutorial.
        var isTutorialFinished = Preferences.GetInt(TUTORIAL_FINISHED_KEY) == 1;
        SceneLoader.LoadScene(isTutorialFinished ? SceneIndexes.MENU_SCENE_INDEX : SceneIndexes.TUTORIAL_SCENE_INDEX, false);
    }

    private void OnSDKsLaunched() => StartRoutine(OpenFirstScene());
}
