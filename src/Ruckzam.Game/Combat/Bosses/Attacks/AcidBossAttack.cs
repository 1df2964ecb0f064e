/*
 * Runs a boss's acid attack along the pairs of mudLines and mudLinesEndPoint. WindUp shows the
 * indicators, and PerformAttack hides them and starts AttackRoutine, which lays strips, sends
 * particle fronts, drops puddles and finally starts the cooldown. The fire is a separate routine,
 * started by a clip event rather than by AttackRoutine. Both routines record their fronts in
 * runningFronts, so that the unit's death can stop them all.
 */
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Game.Levels.Countdown;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>Sends acid along lines and leaves puddles on them. With a hand fire, flames then run along the same lines.</summary>
public sealed class AcidBossAttack : CooldownAttack
{
    public const int PUDDLES_PER_LINE = 4;

    /// <summary>How long the acid runs before the puddles appear.</summary>
    public const float FLOW_SECONDS = 1;

    /// <summary>How far below its line a strip lies.</summary>
    public const float STRIP_DEPTH = 1;

    public required float offsetBetweenMuds;
    public required Node indicatorHolder;
    public required Template<AcidicMudController> mudPrefab;
    public required IReadOnlyList<Node> mudLines;
    public required IReadOnlyList<Node> mudLinesEndPoint;
    public ParticleEmitter? handFireParticle;

    /// <summary>Fronts remove themselves once they are stopped.</summary>
    public required Template<ParticleEmitter> acidParticlePrefab, fireParticlePrefab;
    public required Template acidAreaPrefab;

    /// <summary>
    /// Puddles of the current attack. Clearing the list only forgets them; they vanish by their own
    /// lifetime.
    /// </summary>
    readonly List<AcidicMudController> spawnedMuds = [];
    readonly List<ParticleEmitter> runningFronts = [];

    public override IReadOnlyList<string> States => ["attack"];

    /// <summary>
    /// Names the hand fire's events only when there is a hand fire, in step with the subscriptions
    /// in OnCreate.
    /// </summary>
    public override IReadOnlyList<string> Cues => handFireParticle is null
        ? [.. base.Cues, nameof(AIAnimEventHandler.AttackSequenceEnded)]
        : [.. base.Cues, nameof(AIAnimEventHandler.AttackSequenceEnded), nameof(AIAnimEventHandler.ShowHandFire),
            nameof(AIAnimEventHandler.ActivateFireGround)];

    protected override bool IsAwake => !IsMovementStoppedByAnotherUser() && !TimerManager.instance.IsTimerPaused();

    protected override void OnCreate()
    {
        base.OnCreate();
        animEventHandler.AttackSequenceEndedEvent += OnAttackSequenceEnded;
        if (handFireParticle is null)
            return;

        animEventHandler.ShowHandFireEvent += OnShowHandFire;
        animEventHandler.ActivateFireGroundEvent += OnActivateFireGround;
    }

    protected override void WindUp()
    {
        animator.SetTrigger("attack");
        indicatorHolder.IsActive = true;
    }

    protected override void PerformAttack()
    {
        spawnedMuds.Clear();
        indicatorHolder.IsActive = false;
        StartRoutine(AttackRoutine());
    }

    protected override void OnUnitDeath()
    {
        indicatorHolder.IsActive = false;
        // Passes a copy, because StopFronts removes from runningFronts while it loops, and
        // changing a list during its own foreach throws.
        StopFronts([.. runningFronts]);
    }

    /// <summary>
    /// Subscribed only if handFireParticle is set, hence no null check.
    /// </summary>
    void OnShowHandFire() => handFireParticle!.Node.IsActive = true;

    void OnActivateFireGround() => StartRoutine(FireRoutine());

    IEnumerator<Wait> AttackRoutine()
    {
        // A freeze delays the acid rather than cancelling it.
        while (IsFrozen)
            yield return Wait.Frame;

        HaltUnstoppably();
        // Zip pairs the lists by index and stops at the shorter one, so a line without an end
        // point gets no strip or front.
        foreach (var (line, end) in mudLines.Zip(mudLinesEndPoint))
            LayStrip(line, Vector3.Distance(line.Position, end.Position));
        var fronts = SendFronts(acidParticlePrefab, FLOW_SECONDS);
        yield return Wait.Seconds(FLOW_SECONDS);

        foreach (var line in mudLines)
            LayPuddles(line);
        yield return Wait.Seconds(1);

        StopFronts(fronts);
        OnPerformingEnded();
    }

    IEnumerator<Wait> FireRoutine()
    {
        // The flames reach the end points in 0.3 seconds and burn there until 3.75 seconds after
        // they set out.
        var fronts = SendFronts(fireParticlePrefab, 0.3f);
        yield return Wait.Seconds(3.75f);
        StopFronts(fronts);
    }

    void LayStrip(Node line, float length)
    {
        var strip = acidAreaPrefab.Spawn(line.Position + Vector3.Down * STRIP_DEPTH, line.Rotation);
        // Starts with no length and grows along Z to the distance between the line's ends,
        // reaching it after FLOW_SECONDS, when the puddles are due.
        strip.LocalScale = new(1, strip.LocalScale.Y, 0);
        strip.TweenScale(strip.LocalScale with { Z = length }, FLOW_SECONDS).Eased(Ease.Linear);
    }

    void LayPuddles(Node line)
    {
        for (var k = 1; k <= PUDDLES_PER_LINE; k++)
        {
            // Starts at the hero's height instead of the line's. With an offsetBetweenMuds of 2
            // the puddles lie 2, 4, 6 and 8 along the line, none at its start.
            var position = line.Position with { Y = Quarry.Position.Y } + line.Forward * (offsetBetweenMuds * k);
            var mud = mudPrefab.Spawn(position, line.Rotation);
            // Keeps the boss's puddles from hurting other enemies.
            mud.blockDamagingAI = true;
            spawnedMuds.Add(mud);
        }
    }

    List<ParticleEmitter> SendFronts(Template<ParticleEmitter> prefab, float seconds)
    {
        List<ParticleEmitter> fronts = [];
        foreach (var (line, end) in mudLines.Zip(mudLinesEndPoint))
        {
            fronts.Add(prefab.Spawn(line.Position, line.Rotation));
            fronts[^1].Node.TweenPosition(end.Position, seconds);
        }

        runningFronts.AddRange(fronts);
        return fronts;
    }

    void StopFronts(List<ParticleEmitter> fronts)
    {
        foreach (var front in fronts)
        {
            // Ends the movement first, since a stopped front removes itself and its tween would be
            // left with a node that is going away.
            front.Node.KillTweens();
            front.Stop();
            runningFronts.Remove(front);
        }
    }

    void OnPerformingEnded()
    {
        handFireParticle?.Node.IsActive = false;
        StartCoolDown();
        WalkOn();
    }

    void OnAttackSequenceEnded()
    {
        foreach (var mud in spawnedMuds)
            mud.FireGroundStatus(false);
        spawnedMuds.Clear();
    }
}
