using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Skills;

namespace Ruckzam.Game.Levels.Launch;

/// <summary>Holds the run's facts from the creation of the level scene on. The scene lists it after the level catalogue.</summary>
public sealed class GameInitializer : MonoSingleton<GameInitializer>
{
    public required SpecialSkillDatabaseSO specialSkillDatabaseSO { get; init; }

    /// <summary>The authored record serves when the scene is started without a usable hand-off.</summary>
    public required GameplayData loadedData { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (LevelStatusChecker.instance.TryLoadHandOff(out var handOff)) loadedData = handOff;
        else SaveUtility.SaveToDisk(loadedData, GameplayData.SAVE_NAME);
    }
}
