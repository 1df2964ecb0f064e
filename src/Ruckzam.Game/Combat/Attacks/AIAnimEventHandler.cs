/*
 * Turns the string events of an Animator's clips into C# events that attacks can subscribe to.
 * Relay receives the string, matches it against the names of the public methods and calls the one
 * that fits, which raises its event. The method names are therefore a contract with the clips, and
 * attacks such as AcidBossAttack list the same names as their cues.
 */
namespace Ruckzam.Game.Combat.Attacks;

/// <summary>Sits beside an enemy's animator and, while enabled, relays the events of its clips to the attacks.</summary>
public sealed class AIAnimEventHandler : Component
{
    /// <summary>
    /// Clips use the method names, not these. The two can differ: the string "TrailStart" raises
    /// SwordedLineStartEvent.
    /// </summary>
    public event Action? ShootingStartedEvent;
    public event Action? AttackSequenceEndedEvent;
    public event Action? EntranceEndedEvent;
    public event Action? HookThrowStartEvent;
    public event Action? HookPullStartEvent;
    public event Action? ShowHandFireEvent;
    public event Action? ActivateFireGroundEvent;
    public event Action? GolemHandsDownEvent;
    public event Action? SwordedLineStartEvent;
    public event Action? SwordedLineEndEvent;
    public event Action? LeftFootTakingStepsEvent;
    public event Action? RightFootTakingStepsEvent;
    public event Action? ChargerHandSmashEvent;
    public event Action? SniperFocusingEndedEvent;

    /// <summary>
    /// These raise their event directly, without the Enabled check in Relay. With no subscriber the
    /// call does nothing.
    /// </summary>
    public void ShootingStarted() => ShootingStartedEvent?.Invoke();
    public void AttackSequenceEnded() => AttackSequenceEndedEvent?.Invoke();
    public void EntranceEnded() => EntranceEndedEvent?.Invoke();
    public void HookThrow() => HookThrowStartEvent?.Invoke();
    public void HookPull() => HookPullStartEvent?.Invoke();
    public void ShowHandFire() => ShowHandFireEvent?.Invoke();
    public void ActivateFireGround() => ActivateFireGroundEvent?.Invoke();
    public void GolemHandsDown() => GolemHandsDownEvent?.Invoke();
    public void TrailStart() => SwordedLineStartEvent?.Invoke();
    public void TrailEnd() => SwordedLineEndEvent?.Invoke();
    public void LeftFootTakingStep() => LeftFootTakingStepsEvent?.Invoke();
    public void RightFootTakingStep() => RightFootTakingStepsEvent?.Invoke();
    public void ChargerBossHandSmash() => ChargerHandSmashEvent?.Invoke();
    public void SniperFocusingEnded() => SniperFocusingEndedEvent?.Invoke();

    /// <summary>
    /// Subscribes once, at creation, and stays subscribed while disabled, which is why Relay has to
    /// check Enabled itself.
    /// </summary>
    protected override void OnCreate() => Node.Get<Animator>().ClipEvent += Relay;

    void Relay(string clipEvent)
    {
        // An event that arrives while disabled is dropped, not kept for later.
        if (!Enabled)
            return;

        // The match is exact and case-sensitive. As nameof follows a rename, renaming a method
        // changes the string that clips must send.
        switch (clipEvent)
        {
            case nameof(ShootingStarted): ShootingStarted(); break;
            case nameof(AttackSequenceEnded): AttackSequenceEnded(); break;
            case nameof(EntranceEnded): EntranceEnded(); break;
            case nameof(HookThrow): HookThrow(); break;
            case nameof(HookPull): HookPull(); break;
            case nameof(ShowHandFire): ShowHandFire(); break;
            case nameof(ActivateFireGround): ActivateFireGround(); break;
            case nameof(GolemHandsDown): GolemHandsDown(); break;
            case nameof(TrailStart): TrailStart(); break;
            case nameof(TrailEnd): TrailEnd(); break;
            case nameof(LeftFootTakingStep): LeftFootTakingStep(); break;
            case nameof(RightFootTakingStep): RightFootTakingStep(); break;
            case nameof(ChargerBossHandSmash): ChargerBossHandSmash(); break;
            case nameof(SniperFocusingEnded): SniperFocusingEnded(); break;
            // A misspelt or unlisted name is logged with its node and raises nothing.
            default: Log.Error($"A clip of {Node} raised the unknown event \"{clipEvent}\"."); break;
        }
    }
}
