namespace Ruckzam.Engine.Ui.Graphics;

/// <summary>While enabled, a band of light sweeps over the image on its node again and again, in real time.</summary>
public sealed class Shine : Component
{
    private float since;

    public float Duration { get; set; } = 0.9f;

    public float Pause { get; set; } = 1.1f;

    internal float Progress => Maths.Wrap(Time.Real - since, Duration + Pause) / Duration;

    protected override void OnEnable()
    {
        since = Time.Real;
        Node.Get<Image>().SetShine(this);
    }

    protected override void OnDisable() => Node.Find<Image>()?.SetShine(null);
}
