/*
 * Divides the safe area's corners by the display size to get anchors, so on a display 2000 high a
 * lower edge at 100 gives 0.05; an ignored edge uses the display's own.
 */
using Ruckzam.Engine.Geometry;

namespace Ruckzam.Game.Menus.Controls;

/// <summary>Fits its rectangle to the display's safe area, once.</summary>
public sealed class NotchAvoider : Component
{
    public bool ignoreBottom;
    public bool ignoreTop;

    protected override void OnCreate()
    {
        var (safe, rect) = (Display.SafeArea, Node.Get<UiRect>());
        rect.AnchorMin = new Vector2(safe.Min.X, ignoreBottom ? 0 : safe.Min.Y) / Display.Size;
        rect.AnchorMax = new Vector2(safe.Max.X, ignoreTop ? Display.Size.Y : safe.Max.Y) / Display.Size;
    }
}
