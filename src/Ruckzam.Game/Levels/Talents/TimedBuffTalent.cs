namespace Ruckzam.Game.Levels.Talents;

/// <summary>A bonus that lasts for a while after its trigger. A trigger during the bonus only refills its time.</summary>
public abstract class TimedBuffTalent : BaseTalent
{
    public required float buffDuration;

    private float buffTimer;
    private Routine? buffRoutine;

    protected void TriggerBuff()
    {
        buffTimer = buffDuration;
        buffRoutine ??= StartRoutine(BuffRoutine());
    }

    /// <param name="sign">1 when the bonus begins, -1 when it is taken back.</param>
    protected abstract void ChangeBuff(int sign);

    private IEnumerator<Wait> BuffRoutine()
    {
        ChangeBuff(1);
        while (buffTimer > 0)
        {
            buffTimer -= Time.Delta;
            yield return Wait.Frame;
        }
        ChangeBuff(-1);
        buffRoutine = null;
    }
}
