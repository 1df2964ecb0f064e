namespace Ruckzam.Game.Combat.Bosses.Attacks;

/// <summary>A strip of acid ground, which sinks away after a while.</summary>
public sealed class AcidAreaController : Component
{
    public required float lifeTime;

    public void DestroyAcidArea() => StartRoutine(SinkRoutine());

    protected override void OnStart() => CallAfter(lifeTime, DestroyAcidArea);

    IEnumerator<Wait> SinkRoutine()
    {
        yield return Wait.Frame;
        Node.TweenLocalY(-1, 2).Eased(Ease.InCubic).OnComplete(Node.Destroy);
    }
}
