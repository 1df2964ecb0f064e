namespace Ruckzam.Game.Levels.Countdown;

/// <summary>Something that holds game time or the countdown through <see cref="TimerManager"/>.</summary>
public interface ITimerUser;
