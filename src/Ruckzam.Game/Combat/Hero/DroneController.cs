using Ruckzam.Game.Core;
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Core.LevelState;

namespace Ruckzam.Game.Combat.Hero;

/// <summary>Once deployed it hovers beside the hero, and now and then flies a spiral and draws in the gems from afar.</summary>
public sealed class DroneController : MonoSingleton<DroneController>
{
    /// <summary>Of the hero's pick-up range, while the drone collects.</summary>
    public const float RANGE_MULTIPLIER = 8;

    private const float SPIRAL_SECONDS = 3, HEADING_SECONDS = 2, TURN_RATE = 5;

    public required Node mesh;
    public required ParticleEmitter startEffect;
    public required ParticleEmitter pullEffect;
    public required Node trailParticle;

    /// <summary>The rate at which it follows the hero, until its first cycle changes it.</summary>
    public required float speed;

    /// <summary>Seconds from one collecting cycle to the next.</summary>
    public required float duration;

    /// <summary>Outward, in the spiral.</summary>
    public required float moveSpeed;

    /// <summary>Degrees a second around the hero at a distance of 1; it grows with the distance's root.</summary>
    public required float rotateSpeed;

    private CharacterUnitController unitController = null!;
    private Quaternion targetForword = Quaternion.Identity;
    private float timer;
    private float rotateTimer;
    private float preCollectMovementTimer;
    private bool forceStopIdleRoutine;

    public bool isDeployed { get; private set; }

    public bool isDroneCollecting { get; private set; }

    private Vector3 HeroPosition => unitController.Node.Position;

    public void DeployDroneAfterAds() => mesh.IsActive = isDeployed = true;

    public bool IsDroneCollecting() => isDroneCollecting;

    public void TriggerCollecting() => StartRoutine(CollectingRoutine());

    protected override void OnCreate()
    {
        base.OnCreate();
        mesh.IsActive = false;
    }

    protected override void OnStart()
    {
        unitController = CharacterManager.instance.characterUnitController;
        Node.Position = HeroPosition;
        mesh.LocalPosition = mesh.LocalPosition with { Y = 2 };
        mesh.TweenLocalY(2.6f, 0.6f).Eased(Ease.InOutCubic).Looped(Tween.FOREVER, LoopMode.Yoyo);
    }

    protected override void OnUpdate()
    {
        if (!isDeployed || !GameManager.instance.isLevelActive || unitController.blockCollectingXp) return;
        if ((timer += Time.Delta) >= duration)
        {
            timer = 0;
            TriggerCollecting();
        }

        if ((rotateTimer += Time.Delta) > HEADING_SECONDS)
        {
            rotateTimer = 0;
            targetForword = Quaternion.Euler(0, Rng.Range(0, 360), 0);
        }

        if (forceStopIdleRoutine) return;
        Node.Rotation = Quaternion.Lerp(Node.Rotation, targetForword, Maths.Clamp01(Time.Delta * TURN_RATE));
        Node.Position = Vector3.Lerp(Node.Position, HeroPosition + Vector3.Right, Maths.Clamp01(speed * Time.Delta));
    }

    private IEnumerator<Wait> CollectingRoutine()
    {
        startEffect.Play();
        preCollectMovementTimer = 0;
        yield return Wait.Seconds(0.25f);

        forceStopIdleRoutine = trailParticle.IsActive = true;
        var offset = (Node.Position - HeroPosition).Normalized;
        for (; preCollectMovementTimer < SPIRAL_SECONDS; preCollectMovementTimer += Time.Delta)
        {
            offset = FlySpiral(offset);
            yield return Wait.Frame;
        }

        forceStopIdleRoutine = false;
        speed = 5;
        yield return Wait.Seconds(0.7f);

        pullEffect.Play();
        AudioManager.instance.PlaySoundEffect(AudioManager.SoundTag.Gaze);
        trailParticle.IsActive = false;
        isDroneCollecting = true;
        speed = 10;
        yield return Wait.Seconds(1);
        isDroneCollecting = false;
    }

    /// <summary>One frame's flight from an offset from the hero; returns the new offset.</summary>
    private Vector3 FlySpiral(Vector3 from)
    {
        var outward = from + from.Normalized * moveSpeed * Time.Delta;
        var to = Quaternion.Euler(0, MathF.Sqrt(outward.Length()) * rotateSpeed * Time.Delta, 0) * outward;
        Node.Position = HeroPosition + to;
        if (Time.Delta > 0) Node.Forward = (to - from).Normalized;
        return to;
    }
}
