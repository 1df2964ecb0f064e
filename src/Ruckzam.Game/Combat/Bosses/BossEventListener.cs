/*
 * Ties a boss's sounds, puffs and loot to events from its clips, its unit and the camera. OnStart
 * puts the animator on real time, subscribes and starts EntranceRoutine, which triggers the
 * entrance after a delay. Two separate signals finish the entrance: the clip's event returns the
 * animator to game time, and the end of the camera routine triggers Walk.
 */
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.Cameras;
using Ruckzam.Game.Levels.Loot;

namespace Ruckzam.Game.Combat.Bosses;

/// <summary>A boss's entrance, footsteps and loot. The entrance runs in real time, while the camera holds game time still.</summary>
public sealed class BossEventListener : UniqueAIIdentifier
{
    const float ENTRANCE_DELAY = 1.5f;

    public float waitDurationOffset;
    public required AudioManager.SoundTag soundTag;
    public ParticleEmitter? leftFootPuff;
    public ParticleEmitter? rightFootPuff;

    Animator animator = null!;

    protected override void OnStart()
    {
        animator = Node.GetInChildren<Animator>();
        // On game time the entrance clip would stand still while the camera holds the clock.
        animator.UseRealTime = true;

        var animEventHandler = Node.GetInChildren<AIAnimEventHandler>();
        animEventHandler.EntranceEndedEvent += OnEntranceEnded;
        animEventHandler.LeftFootTakingStepsEvent += OnLeftFootTakingStepsEvent;
        animEventHandler.RightFootTakingStepsEvent += OnRightFootTakingStepsEvent;
        Node.Get<AIUnitController>().UnitDeathEvent += OnUnitDeathEvent;
        CameraManager.instance.CameraRoutineEndedEvent += OnCameraRoutineEndedEvent;
        StartRoutine(EntranceRoutine());
    }

    IEnumerator<Wait> EntranceRoutine()
    {
        // The offset is added to the fixed delay: 0.5 gives 2 seconds, and a negative one shortens
        // the wait. It counts real seconds for the same reason as the animator.
        yield return Wait.RealSeconds(waitDurationOffset + ENTRANCE_DELAY);
        animator.SetTrigger("Entrance");
        AudioManager.instance.PlaySoundEffect(soundTag);
    }

    void OnEntranceEnded() => animator.UseRealTime = false;

    void OnLeftFootTakingStepsEvent() => TakeStep(leftFootPuff);

    void OnRightFootTakingStepsEvent() => TakeStep(rightFootPuff);

    /// <summary>
    /// The step sounds even for a foot that has no puff.
    /// </summary>
    static void TakeStep(ParticleEmitter? puff)
    {
        puff?.Play();
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Boss_Step);
    }

    void OnCameraRoutineEndedEvent() => animator.SetTrigger("Walk");

    void OnUnitDeathEvent(BaseUnitController _)
    {
        // The camera manager is shared and its event would keep calling this boss, triggering Walk
        // on a dead one.
        CameraManager.instance.CameraRoutineEndedEvent -= OnCameraRoutineEndedEvent;
        // A boss without an ItemDropper leaves no loot.
        Node.Find<ItemDropper>()?.DropItem();
    }
}
