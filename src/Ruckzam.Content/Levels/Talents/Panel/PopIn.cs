namespace Ruckzam.Content.Levels.Talents.Panel;

/// <summary>Springs its node to full size whenever it becomes active, also while game time stands still.</summary>
internal sealed class PopIn : Component
{
    public required float from;
    public float delay;

    protected override void OnEnable()
    {
        Node.LocalScale = new Vector3(from);
        Node.TweenScale(1, 0.25f).Eased(Ease.OutBack).Delayed(delay).InRealTime();
    }
}
