using Ruckzam.Game.Combat.Attacks;

namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>
/// What an attack of an elite or a boss asks of its model's clips. It is declared beside the code that asks, so that a
/// content check can name a state or an event that the model lacks without playing the attack.
/// </summary>
public interface IClipUser
{
    /// <summary>The states that it triggers, beside Walk, by the names that it gives to SetTrigger.</summary>
    IReadOnlyList<string> States { get; }

    /// <summary>The events that it waits for, by the names of the methods of <see cref="AIAnimEventHandler"/>.</summary>
    IReadOnlyList<string> Cues { get; }
}
