using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Units;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Levels.Countdown;

namespace Ruckzam.Examples.Drawing;

/// <summary>Keeps a level from ending: the hero takes no damage, time never runs out, and there is no way to quit.</summary>
internal sealed class EndlessLevel : Component, IDamageBlocker
{
    protected override void OnStart()
    {
        CharacterManager.instance.characterUnitController.StartBlockingDamage(this);
        var display = CanvasManager.instance.gameCanvasGroup.Node;
        display.GetNamed("Pause").IsActive = display.GetNamed("Offers").IsActive = false;
    }

    protected override void OnUpdate() => TimerManager.instance.remainingTime = MathF.Max(TimerManager.instance.remainingTime, 60);
}
