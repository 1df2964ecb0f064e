using Ruckzam.Game.Levels.Countdown;

namespace Ruckzam.Game.Items.Missions;

/// <summary>Counts each minute for which a level's countdown runs. A begun minute is lost with the level.</summary>
public sealed class SurviveMissionHelper : Component
{
    private const float MINUTE = 60;

    public required MissionSO battleWithRobotsMission;

    private float survivalTime;

    protected override void OnUpdate()
    {
        if (TimerManager.instance.IsTimerPaused()) return;

        survivalTime += Time.Delta;
        if (survivalTime <= MINUTE) return;

        battleWithRobotsMission.AddProgress(1, skipSiblings: false);
        survivalTime = 0;
    }
}
