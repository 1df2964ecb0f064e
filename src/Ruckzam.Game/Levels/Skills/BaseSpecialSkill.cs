using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Levels.Skills;

/// <summary>
/// A passive ability of a weapon or an equipment item. It is created under the hero and works on its own from its start,
/// which comes after his stats are built and before his health is restored.
/// </summary>
public abstract class BaseSpecialSkill : Component
{
    protected static CharacterDataManager Data => CharacterDataManager.instance;

    protected static CharacterManager Hero => CharacterManager.instance;

    protected static GeneralAIListHolder Enemies => GeneralAIListHolder.instance;

    protected static float AttackRange => Data.attackRange.GetCachedValue();

    protected static void PlaySound(AudioManager.SoundTag sound) => AudioManager.instance.PlaySoundEffect(sound);
}
