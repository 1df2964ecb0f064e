namespace Ruckzam.Game.Core.Rendering;

public interface IAuraEffectHandler
{
    /// <summary>Lets a colour swell and fade on the model, unless a pulse of higher priority is under way.</summary>
    void PlayAuraPulse(Color color, float duration, int priority);
}
