using Ruckzam.Game.Levels.Countdown;

namespace Ruckzam.Game.Core.Debugging;

/// <summary>In debug mode its button cuts the countdown to three seconds.</summary>
public sealed class Cheater_LevelSkipper : Component
{
    protected override void OnStart()
    {
        if (DebuggerState.IsDebuggingEnabled()) Node.Get<Button>().ClickedEvent += () => TimerManager.instance.remainingTime = 3;
    }
}
