using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Spawning;

namespace Ruckzam.Game.Core.Cameras;

/// <summary>The level's cameras, and the cut to a boss that has just arrived.</summary>
public sealed class CameraManager : MonoSingleton<CameraManager>, ITimerUser
{
    public required Camera mainCam;
    public required VirtualCamera gameCam;

    private Routine? cameraCoroutine;

    public event Action? CameraRoutineEndedEvent;

    /// <summary>Up on the screen is away from the camera, in the ground plane.</summary>
    public Vector3 ConvertToCameraRelativeInput(Vector2 input) =>
        mainCam.Node.Forward.Flat.Normalized * input.Y + mainCam.Node.Right.Flat.Normalized * input.X;

    /// <summary>A boss that arrives during another's entrance gets none.</summary>
    public void OnBossSpawned(AIUnitController boss)
    {
        if (cameraCoroutine is not { IsRunning: true }) cameraCoroutine = StartRoutine(EntranceRoutine(boss));
    }

    protected override void OnStart() => EnemySpawnManager.instance?.BossSpawnedEvent += OnBossSpawned;

    private IEnumerator<Wait> EntranceRoutine(AIUnitController boss)
    {
        var bossCam = boss.Node.GetInChildren<AICameraHolder>().GetAICam();
        boss.Node.Forward = (mainCam.Node.Position - CharacterManager.instance.Node.Position).Flat.Normalized;
        TimerManager.instance.PauseTimeScale(this);

        (bossCam.Priority, gameCam.Priority) = (gameCam.Priority, bossCam.Priority);
        yield return Wait.RealSeconds(3.5f);
        (bossCam.Priority, gameCam.Priority) = (gameCam.Priority, bossCam.Priority);
        yield return Wait.RealSeconds(1);

        TimerManager.instance.ResumeTimeScale(this);
        CameraRoutineEndedEvent?.Invoke();
    }
}
