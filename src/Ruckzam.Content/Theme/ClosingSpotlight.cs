using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Theme;

/// <summary>
/// Draws a tutorial's spotlight, which the tutorial scales down from wide to resting. Taken literally, that scale would
/// start the window twenty times its size, with a rim as thick and no shade left on the screen; here it only tells how
/// far the spotlight has closed in. The window eases in from a set margin around its resting size, shade and rims keep
/// their width, and the shade reaches past the screen from anywhere.
/// </summary>
/// <remarks>It sits on a node that stays active: a component first shown in mid-frame would miss that frame.</remarks>
internal sealed class ClosingSpotlight : Component
{
    /// <summary>How far the window starts beyond each of its resting edges, in canvas units.</summary>
    public const float WIDE_MARGIN = 360;

    public const string WINDOW = "Spotlight window";

    private const float SHADE_REACH = 2 * Canvas.HEIGHT;

    /// <summary>What the tutorial moves and scales. Its size times the resting scale is the window at rest.</summary>
    public required UiRect mask;

    public required float wideScale, restingScale;

    /// <summary>A rim drawn as a picture, whose line would thicken with the window: it fades in as the window settles.</summary>
    public Graphic? lateRim;

    private UiRect Window => mask.Node.GetNamed(WINDOW).Rect;

    /// <summary>The node for the tutorial to move and scale.</summary>
    /// <param name="frame">Shade at its edges around a clear middle; it is stretched over the window.</param>
    /// <param name="inside">Rims and pictures, laid over the window at their own size.</param>
    public static Node Build(Sprite frame, Color shade, params IEnumerable<SceneObject?> inside)
    {
        Node Shade(Sprite? sprite) => Stack().Skin(sprite).Tint(shade).Untouchable();
        Node Side(Vector2 from, Vector2 to, Vector2 pivot, Vector2 extent) => Shade(null).Pin(from).Pivot(pivot)
            .With(side => (side.Rect.AnchorMax, side.Rect.SizeDelta) = (to, extent));

        var window = Stack([
            Shade(frame).Fill(),
            Side(new(0, 1), new(1, 1), Anchor.Bottom, new(2 * SHADE_REACH, SHADE_REACH)),
            Side(new(0, 0), new(1, 0), Anchor.Top, new(2 * SHADE_REACH, SHADE_REACH)),
            Side(new(0, 0), new(0, 1), Anchor.Right, new(SHADE_REACH, 0)),
            Side(new(1, 0), new(1, 1), Anchor.Left, new(SHADE_REACH, 0)),
            .. inside]).Named(WINDOW).Pin(Anchor.Centre);
        return Stack(window).Named("Spotlight").Pin(Anchor.Centre);
    }

    /// <summary>Before the layout that the frame is drawn with, and after the tutorial's routines and tweens.</summary>
    protected override void OnAfterFrame()
    {
        var scale = mask.Node.LocalScale.X;
        if (!mask.Node.IsActiveInScene || scale <= 0) return;

        var closed = Ease.OutCubic.At((wideScale - scale) / (wideScale - restingScale));
        var window = Window;
        window.Node.LocalScale = new Vector3(1 / scale);
        window.SizeDelta = mask.SizeDelta * restingScale + new Vector2(2 * WIDE_MARGIN * (1 - closed));
        lateRim?.Alpha = Ease.InQuad.At(2 * closed - 1);
    }
}
