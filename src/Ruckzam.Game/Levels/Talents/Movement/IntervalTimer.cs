namespace Ruckzam.Game.Levels.Talents.Movement;

internal struct IntervalTimer
{
    private float elapsed;

    /// <summary>Called every frame; true in the one after the interval has passed, which starts the next.</summary>
    public bool Tick(float interval)
    {
        var isDue = elapsed > interval;
        elapsed = isDue ? 0 : elapsed + Time.Delta;
        return isDue;
    }
}
