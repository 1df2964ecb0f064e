/*
 * Waits for the level to become active and half a second more, then opens the normal talent panel
 * unless the flag says that the pick was used. The flag is saved with the level's progress, so a
 * resumed level gives no second pick.
 */
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Levels.Resume;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Panel;

namespace Ruckzam.Game.Levels.Skills.Weapons;

/// <summary>A free talent at the start of a level.</summary>
public sealed class AK47BlueLevel : BaseSpecialSkill
{
    private const string SKILL_USED_KEY = "AK47BlueLevel_specialSkillUsed";

    protected override void OnStart() => StartRoutine(FreePickRoutine());

    private static IEnumerator<Wait> FreePickRoutine()
    {
        yield return Wait.Until(() => GameManager.instance.isLevelActive);
        yield return Wait.Seconds(0.5f);
        if (LevelProgressSaver.Database.booleans.Get(SKILL_USED_KEY, false)) yield break;

        TalentPanelManager.instance.ShowTalentPanel(TalentPanelManager.TalentCardType.Normal, 0);
        TalentPanelManager.instance.UpgradeChosenEvent += OnTalentCardChosen;
    }

    /// <summary>
    /// Set at the choice, not at the opening, so an unanswered panel doesn't use up the pick.
    /// </summary>
    private static void OnTalentCardChosen(UpgradeCardData card) => LevelProgressSaver.Database.booleans.Set(SKILL_USED_KEY, true);
}
