namespace Ruckzam.Content.Menus.Popups;

/// <summary>Fades its canvas group along with a graphic.</summary>
internal sealed class AlphaFollower : Component
{
    public required Graphic leader;

    protected override void OnAfterFrame() => Node.Get<CanvasGroup>().Alpha = leader.Alpha;
}
