/*
 * Hides the shop's screen as soon as it is created.
 */
namespace Ruckzam.Game.Menus.Shell;

/// <summary>The shop's screen.</summary>
public sealed class ShopManager : TabScreen<ShopManager>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Hide();
    }
}
