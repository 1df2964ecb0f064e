using Ruckzam.Game.Core.SceneLoading;

namespace Ruckzam.Examples.Loading;

/// <summary>Loads scene 1 behind the loading screen when its switch is set.</summary>
public sealed class SceneLoaderExample : Component
{
    public bool switchScene;

    protected override void OnUpdate()
    {
        if (!switchScene) return;
        switchScene = false;
        SceneLoader.LoadScene(1, skipLoadingScreen: false);
    }
}
