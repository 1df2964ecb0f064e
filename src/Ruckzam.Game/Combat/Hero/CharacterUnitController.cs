/*
 * Carries the hero's health through start, damage, death and revival. At the start a routine
 * restores the saved health and only then listens to stat changes. Death ends the level and erases
 * its saved progress, but it clears isDead and blocks damage and gem collecting, which leaves the
 * unit fit for a revive. The manager's revive event then starts ReviveRoutine, which refills the
 * health at once and lifts the two blocks one after the other.
 */
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Reporting;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Resume;

namespace Ruckzam.Game.Combat.Hero;

/// <summary>The hero's health, which counts hits. His death loses the level; he is never destroyed.</summary>
public sealed class CharacterUnitController : BaseUnitController, IDamageBlocker
{
    /// <summary>Scaled with the size stat.</summary>
    public required Node[] sizeableObjects;
    public required ParticleEmitter regenerationParticle;

    public bool blockCollectingXp { get; private set; }

    private static CharacterDataManager Data => CharacterDataManager.instance;

    /// <summary>
    /// Each call also writes the stat into the maxHealth field, so the field is as fresh as the
    /// latest call.
    /// </summary>
    public override float GetMaxHealth() => maxHealth = Data.maxHealth.GetCachedValue();

    public override void HealHealth(float healAmount)
    {
        // The health before and after is compared, so that a heal which adds nothing plays neither
        // effect nor sound.
        var before = currentHealth;
        base.HealHealth(healAmount);
        if (currentHealth <= before) return;
        regenerationParticle.Play();
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Warmth);
    }

    protected override void OnStart()
    {
        base.OnStart();
        CharacterManager.instance.CharacterRevivingEvent += () => StartRoutine(ReviveRoutine());
        UnitDeathEvent += OnCharacterDeath;
        UpdateSize();
        StartRoutine(ProgressRoutine());
    }

    /// <summary>
    /// Replaces the base routine without calling it: the node has to outlive the death for a revive
    /// to be possible, so only the animation is started.
    /// </summary>
    protected override IEnumerator<Wait> DestroyingRoutine()
    {
        Node.Get<CharacterAnimator>().TriggerDyingAnim();
        yield return Wait.Frame;
    }

    protected override void OnUnitDamageTaken(float currentHealth, float damage, Node? damageGiver) =>
        HapticManager.instance.TriggerHaptic(HapticManager.HapticType.Medium);

    /// <summary>Listens to the stats only after saved talents were applied again, or they would heal a resumed hero.</summary>
    private IEnumerator<Wait> ProgressRoutine()
    {
        LevelProgressSaver.TryLoadProgressFromDisk(out var saved);
        yield return Wait.Frames(2);
        // Without saved progress he starts at his current maximum.
        SetCurrentHealth(saved?.characterCurrentHp ?? GetMaxHealth());
        UpdateSize();
        Data.characterSize.StatChangedEvent += (_, _) => UpdateSize();
        Data.maxHealth.StatChangedEvent += OnMaxHealthChanged;
    }

    private void UpdateSize()
    {
        // The scale is worked out afresh from the node's own, so repeated calls do not add up as
        // long as the node itself is not in the list: a node scale of 1 and a size of 1.2 give 1.2
        // each time.
        foreach (var sizeable in sizeableObjects) sizeable.LocalScale = Node.LocalScale * Data.characterSize.GetCachedValue();
    }

    private void OnMaxHealthChanged(float oldValue, float newValue)
    {
        // A maximum raised from 3 to 5 asks for a heal of 2, with its effect. Lowered from 5 to 3,
        // it cuts a health of 4 to 3 and leaves a health of 2 alone.
        var gain = newValue - oldValue;
        if (Maths.IsNear(gain, 0)) Log.Error("health diff is zero!");
        else if (gain > 0) HealHealth(gain);
        else SetCurrentHealth(MathF.Min(currentHealth, GetMaxHealth()));
    }

    private void OnCharacterDeath(BaseUnitController unit)
    {
        HapticManager.instance.TriggerHaptic(HapticManager.HapticType.Medium);
        GameManager.instance.EndGame(false);
        LevelProgressSaver.EraseLevelProgress();

        // Only the blocker protects the dead hero, so that a revive finds a unit that can be hurt again.
        StartBlockingDamage(this);
        blockCollectingXp = true;
        isDead = false;
        Node.KillTweens();

        var run = GameInitializer.instance.loadedData;
        var canRevive = !LevelProgressSaver.instance.currentProgress.reviveState;
        Analytics.LogDeath(run.levelIndex, run.isChallenge, TimerManager.instance.GetElapsedTime(), canRevive);
    }

    private IEnumerator<Wait> ReviveRoutine()
    {
        // Health is back at once, gems can be collected after 1 second, and the block set at death
        // is lifted after 2, which gives him time to get away. The release names the same blocker
        // as the death handler did.
        SetCurrentHealth(GetMaxHealth());
        yield return Wait.Seconds(1);
        blockCollectingXp = false;
        yield return Wait.Seconds(1);
        StopBlockingDamage(this);
    }
}
