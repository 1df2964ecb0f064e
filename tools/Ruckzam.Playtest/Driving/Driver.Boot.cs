using Ruckzam.Game.Core.Entry;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Services.Consent;

namespace Ruckzam.Playtest.Driving;

public sealed partial class Driver
{
    /// <summary>Launches the real game and plays through the boot to the first level, or to the menu after the tutorial.</summary>
    public void Boot()
    {
        Launch();
        PassBoot();
    }

    /// <summary>The same for a player who has finished the first level's tutorial.</summary>
    public void BootToMenu()
    {
        Profile.SetPreference(Options.DataFolder, EntrySceneHandler.TUTORIAL_FINISHED_KEY, 1);
        Boot();
    }

    /// <summary>Answers the consent dialog if it comes, and waits until the scene after the entry takes input.</summary>
    public void PassBoot(string answer = "Accept")
    {
        static bool IsAsked() => Stage.FindAll<ConsentDialog>().Count > 0;
        WaitUntil(() => Stage.ActiveIndex >= SceneIndexes.ENTRY_SCENE_INDEX || IsAsked());
        if (IsAsked()) Tap(answer);
        WaitUntil(() => Stage.ActiveIndex > SceneIndexes.ENTRY_SCENE_INDEX && !SceneLoader.IsLoading, seconds: 60);
    }
}
