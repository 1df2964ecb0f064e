namespace Ruckzam.Content.Menus.Popups;

/// <summary>Pops a reward's cell in, a moment after the one before it. A lone reward is shown larger.</summary>
internal sealed class RewardEntrance : Component
{
    private const float FIRST_DELAY = 0.12f, STAGGER = 0.06f, LONGEST_DELAY = 1;
    private const float LONE_SCALE = 1.6f;

    protected override void OnCreate() => Node.LocalScale = Vector3.Zero;

    // By now the cells of the reward before are gone, and all of this one's are there.
    protected override void OnStart() => Node.TweenScale(Node.Parent!.Children.Length == 1 ? LONE_SCALE : 1, 0.35f)
        .Delayed(MathF.Min(FIRST_DELAY + STAGGER * Node.SiblingIndex, LONGEST_DELAY)).Eased(Ease.OutBack).InRealTime();
}
