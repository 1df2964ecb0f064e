namespace Ruckzam.Content.Menus.IdleRewards;

/// <summary>Rocks a picture about its pivot.</summary>
internal sealed class Sway : Component
{
    private const float DEGREES = 5, SPEED = 2.4f;

    protected override void OnUpdate() => Node.LocalRotation = Quaternion.Euler(0, 0, DEGREES * MathF.Sin(SPEED * Time.Now));
}
