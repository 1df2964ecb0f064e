using Ruckzam.Game.Items.Widgets;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Theme;

/// <summary>A pulsing outline around an item that can be claimed. Its shine alone only passes now and then.</summary>
public sealed class ClaimGlow : Component
{
    public required ItemIcon icon;
    public required Image outline;

    /// <param name="mark">Shown along with the outline.</param>
    public static Node Around(Node itemFrame, Node? mark = null)
    {
        var outline = Layer("Claim glow", mark).Skin(Skins.Outline).Tint(Color.Hex(0xFFDB5C)).Untouchable().Fill(-9).Inactive();
        return itemFrame.Add(outline, new ClaimGlow { icon = itemFrame.Get<ItemIcon>(), outline = outline.Get<Image>() });
    }

    protected override void OnUpdate()
    {
        outline.Node.IsActive = icon.state == ItemIcon.State.Shine;
        outline.Alpha = 0.8f + 0.2f * MathF.Sin(5 * Time.Real);
    }
}
