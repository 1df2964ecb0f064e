using Ruckzam.Services.Boot;

namespace Ruckzam.Game.Core.SceneLoading;

/// <summary>The fixed scenes. Those before belong to the services' boot; the levels follow on from the tutorial.</summary>
public static class SceneIndexes
{
    public const int ENTRY_SCENE_INDEX = QuarixInitializer.NEXT_SCENE_INDEX;
    public const int MENU_SCENE_INDEX = 3;
    public const int TUTORIAL_SCENE_INDEX = 4;
}
