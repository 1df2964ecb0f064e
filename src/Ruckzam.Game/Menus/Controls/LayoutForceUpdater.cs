namespace Ruckzam.Game.Menus.Controls;

/// <summary>Lays its node out in every physics step, for rules that read positions before the frame is drawn.</summary>
public sealed class LayoutForceUpdater : Component
{
    protected override void OnPhysicsStep() => Node.Get<UiRect>().LayOutNow();
}
