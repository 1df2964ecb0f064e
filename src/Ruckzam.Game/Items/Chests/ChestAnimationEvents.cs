namespace Ruckzam.Game.Items.Chests;

/// <summary>Passes on the moment at which the animator beside it throws the lid open.</summary>
public sealed class ChestAnimationEvents : Component
{
    public event Action? ChestOpenAnimationEvent;

    public void ChestOpenEvent() => ChestOpenAnimationEvent?.Invoke();

    protected override void OnCreate() => Node.Get<Animator>().ClipEvent += name =>
    {
        if (name == nameof(ChestOpenEvent)) ChestOpenEvent();
    };
}
