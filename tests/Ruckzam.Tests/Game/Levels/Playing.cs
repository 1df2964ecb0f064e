/*
 * Gives the level tests short names for the managers of a running level, with small helpers that
 * read the display and place enemies or gems. Each property fetches the current instance when it
 * is used, so it stays right after a restart, but it needs a loaded level.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Game.Levels.Hud;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Panel;

namespace Ruckzam.Tests.Game.Levels;

/// <summary>Short names for the parts of a running level, for <c>using static</c>.</summary>
internal static class Playing
{
    public static Node HeroNode => CharacterManager.instance.Node;
    public static CharacterUnitController HeroUnit => CharacterManager.instance.characterUnitController;
    public static CharacterRangedAttack Weapon => CharacterManager.instance.characterRangedAttack;
    public static CharacterDataManager HeroStats => CharacterDataManager.instance;
    public static TimerManager Countdown => TimerManager.instance;
    public static TalentPanelManager Talents => TalentPanelManager.instance;
    public static XPBarController Bar => XPBarController.instance;
    public static GeneralAIListHolder Horde => GeneralAIListHolder.instance;

    /// <summary>
    /// Counts the filled icons on the display, which can lag behind HeroUnit.currentHealth.
    /// </summary>
    public static int FullHearts => Stage.FindAll<HealthIconController>().Count(heart => heart.isFilled);

    /// <summary>
    /// One entry for each card slot in the scene. The ! only quiets the compiler, so a slot without
    /// a card would put a null in the list.
    /// </summary>
    public static List<UpgradeCardData> Offered => [.. Stage.FindAll<BaseCardDataContainer>().Select(slot => slot.GetCardData()!)];

    /// <summary>
    /// Stands still and, by default, has a million health, so it serves as a lasting target. Pass a
    /// small health where it is meant to die.
    /// </summary>
    public static AIUnitController PlaceDummy(this Driver game, float x, float z, float health = 1e6f) =>
        game.PlaceEnemy(RegularEnemies.Slime, x, z, health, speed: 0);

    /// <summary>Drops a gem at the hero's feet.</summary>
    public static void DropGem(float value, AIType owner = AIType.Base) =>
        XpSpawnManager.instance.SpawnXP(HeroNode.Position + Vector3.Up, value, XpType.Red, owner);
}
