using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>An attack that starts when its cooldown has passed and the hero is in range, and strikes when its clip says so.</summary>
public abstract class CooldownAttack : UniqueAttack
{
    public required float desiredDistance;
    public required float coolDown;

    float timer;
    bool blockTimer;

    /// <summary>Whether the cooldown runs and the attack may start.</summary>
    protected virtual bool IsAwake => GameManager.instance.isLevelActive;

    /// <summary>An override adds its own to these: the clip event on which it strikes.</summary>
    public override IReadOnlyList<string> Cues => [nameof(AIAnimEventHandler.ShootingStarted)];

    public bool DistanceIsAvailable() => HeroDistance < desiredDistance;

    protected override void OnCreate()
    {
        base.OnCreate();
        animEventHandler.ShootingStartedEvent += OnShootingStarted;
    }

    protected override void OnUpdate()
    {
        if (blockTimer || !IsAwake || (timer += Time.Delta) < coolDown || !DistanceIsAvailable())
            return;

        blockTimer = true;
        Halt();
        WindUp();
    }

    protected abstract void WindUp();

    protected abstract void PerformAttack();

    void OnShootingStarted() => PerformAttack();

    protected void StartCoolDown() => (timer, blockTimer) = (0, false);
}
