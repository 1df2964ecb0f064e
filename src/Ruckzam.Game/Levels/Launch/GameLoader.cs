/*
 * PayAndLoadLevel takes the stamina, LoadLevel gathers the hero's weapon, power, character and
 * skills into a GameplayData and saves it, and LoadSceneOf switches the scene. In the level,
 * GameInitializer reads that record back and spawns the skills. LoadSceneOf can also be called
 * with an existing record; it then neither charges nor saves anything.
 */
using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Currencies;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Items.Equipment;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Levels.Catalogue;
using Ruckzam.Game.Levels.Resume;
using Ruckzam.Game.Levels.Skills;
using Ruckzam.Game.Menus.Energy;
using Ruckzam.Game.Menus.Heroes;

namespace Ruckzam.Game.Levels.Launch;

/// <summary>The menu's way into a level: it writes the hand-off and loads the level's scene.</summary>
public sealed class GameLoader : MonoSingleton<GameLoader>
{
    public required SpecialSkillDatabaseSO specialSkillDatabaseSO;

    /// <summary>From here on the menu's play buttons ignore taps.</summary>
    public bool isLaunching { get; private set; }

    /// <summary>Opens the energy popup instead when the stamina is short.</summary>
    public void PayAndLoadLevel(int stamina, int levelIndex, bool isChallenge, int challengeIndex)
    {
        // Without this, a second tap before the scene changes would charge the stamina again.
        if (isLaunching) return;

        if (ResourceManager.instance.GetResource(ResourceType.Stamina).TrySpendResource(stamina, skipAnimation: true))
            LoadLevel(levelIndex, isChallenge, challengeIndex);
        else
            EnergyPopup.instance.Show();
    }

    public void LoadLevel(int levelIndex, bool isChallenge, int challengeIndex)
    {
        var weapon = WeaponManager.instance.currentWeapon;
        // Skills travel as indexes into the database, and GameInitializer looks them up by the
        // same numbers, so both must use the same order. The query runs only when the list is
        // built below, where skills that the database lacks are dropped.
        var skillIndexes = UnlockedSkills(weapon).Select(skill => GetIndexOfSkill(skill.specialSkill));
        var run = new GameplayData
        {
            isChallenge = isChallenge,
            levelIndex = levelIndex,
            challengeIndex = challengeIndex,
            equipmentPower = EquipmentManager.instance.GetTotalEquipmentPower(),
            character = CharacterSwitcher.instance.characterType,
            equippedWeapon = weapon.weaponType,
            specialSkillIndexList = [.. skillIndexes.Where(index => index != -1)],
        };

        // A new run must not pick up where an interrupted one left off.
        LevelProgressSaver.EraseLevelProgress();
        // Must be on disk before the scene loads, because GameInitializer reads it in OnCreate.
        SaveUtility.SaveToDisk(run, GameplayData.SAVE_NAME);
        Analytics.LogLevelStarted(run, weapon);
        LoadSceneOf(run);
    }

    public void LoadSceneOf(GameplayData run)
    {
        // Set here rather than at payment, so that each way into a level blocks further taps.
        isLaunching = true;
        SceneLoader.LoadScene(LevelStatusChecker.instance.GetLevelInfo(run.levelIndex).GetBuildIndex(), skipLoadingScreen: false);
    }

    /// <summary>-1 for a skill that the database lacks.</summary>
    public int GetIndexOfSkill(Template<BaseSpecialSkill> selectedSkill) =>
        specialSkillDatabaseSO.specialSkillArray.ToList().IndexOf(selectedSkill);

    /// <summary>
    /// The weapon's skills depend on its rank, and each worn item decides for its own. OfType drops
    /// the empty slots. Repeats are kept: a skill given by both weapon and armour is listed twice,
    /// and so spawned twice.
    /// </summary>
    private static IEnumerable<SpecialSkillSO> UnlockedSkills(WeaponSO weapon)
    {
        var rank = weapon.GetDynamicData().rank;
        var worn = Enum.GetValues<EquipmentSlot>().Select(EquipmentManager.instance.GetEquippedItem).OfType<EquipmentItemDataSO>();
        return weapon.specialSkills.Where(skill => skill.IsUnlockedAt(rank))
            .Concat(worn.SelectMany(item => item.skillGroup.specialSkills.Where(item.IsSkillUnlocked)));
    }
}
