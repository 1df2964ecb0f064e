using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Pooling;

namespace Ruckzam.Game.Levels.Talents;

/// <summary>An effect on the template of a card. Once applied, it lasts for the rest of the level.</summary>
public abstract class BaseTalent : Component
{
    protected static CharacterDataManager Data => CharacterDataManager.instance;

    protected static CharacterManager Hero => CharacterManager.instance;

    protected static CharacterRangedAttack Weapon => Hero.characterRangedAttack;

    protected static GeneralAIListHolder Enemies => GeneralAIListHolder.instance;

    protected static float AttackRange => Data.attackRange.GetCachedValue();

    public abstract void Apply();

    protected static T? FindTalent<T>() where T : BaseTalent => CharacterTalentManager.instance.FindTalent<T>();

    protected static void PlayEffect(PoolRecipe effect, AIUnitController at) => effect.Request().Node.Position = at.Node.Position;

    protected static void PlaySound(AudioManager.SoundTag sound) => AudioManager.instance.PlaySoundEffect(sound);
}
