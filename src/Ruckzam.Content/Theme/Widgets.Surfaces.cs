using Ruckzam.Content.Effects;

namespace Ruckzam.Content.Theme;

public static partial class Widgets
{
    private const float POPUP_WIDTH = 960;

    /// <summary>A column on the large indigo plate.</summary>
    public static Node Panel(params IEnumerable<SceneObject?> parts) =>
        Column(parts).Named("Panel").Skin(Skins.Panel).Pad(48, 54, 48, 66);

    /// <summary>A column on a raised plate: an entry of a list, an offer.</summary>
    public static Node Card(params IEnumerable<SceneObject?> parts) =>
        Column(parts).Named("Card").Skin(Skins.Card).Pad(24, 24, 24, 36).Gap(12);

    /// <summary>A column in a dark hollow: what a panel holds.</summary>
    public static Node Well(params IEnumerable<SceneObject?> parts) => Column(parts).Named("Well").Skin(Skins.Well).Pad(24);

    /// <summary>A coloured square frame with its children in the middle.</summary>
    public static Node Tile(Color color, float size, params IEnumerable<SceneObject?> parts) =>
        Box("Tile", parts).Skin(Skins.Tile).Tint(color).Size(size);

    public static Node Ribbon(string title, Role? role = null) => Box("Ribbon", [Title(title).Fill(84, 12, 84, 42)])
        .Skin((role ?? Role.Premium).Ribbon).Untouchable().Size(756, 156);

    public static Node Divider() => Box("Divider", []).Skin(Skins.Rounded).Tint(UiColors.Edge.WithAlpha(0.35f)).Height(6);

    /// <summary>The evening landscape behind the menus. It stops the pointer.</summary>
    public static Node Backdrop() => Layer("Backdrop").Skin(Skins.Backdrop);

    /// <summary>Plain colour over the whole parent. It stops the pointer, even when clear.</summary>
    public static Node Sheet(Color color) => Layer("Sheet").Skin(null).Tint(color);

    /// <summary>A picture that keeps its shape and lets the pointer through. With no sprite yet, it draws nothing.</summary>
    public static Node Icon(Sprite? sprite, float size = 96) => Picture(sprite, size, size).Named("Icon");

    public static Node Picture(Sprite? sprite, float width, float height) =>
        Box("Picture", [new Image { Sprite = sprite, KeepsAspect = true, TakesInput = false }]).Size(width, height);

    /// <summary>Soft light behind the siblings that follow it. It takes up no room.</summary>
    public static Node Glow(Color color, float size) => Icon(EffectSprites.Glow, size).Named("Glow").Tint(color).Pin(Anchor.Centre);

    /// <summary>Slowly turning beams behind a reward. They take up no room.</summary>
    public static Node Rays(Color color, float size) =>
        Icon(EffectSprites.Rays, size).Named("Rays").Tint(color).Pin(Anchor.Centre).Add(new Spinner { degreesPerSecond = 18 });

    /// <summary>Dims the screen under its children. It starts hidden; its fader, which runs in real time, shows it.</summary>
    public static Node Overlay(string name, params IEnumerable<SceneObject?> parts) =>
        Layer(name, new Canvas(), Sheet(UiColors.Dim).Named("Dim")).Add(parts).Faded(startHidden: true);

    /// <summary>An overlay with a titled panel, the node "Window", that holds the parts as a column.</summary>
    public static Node Popup(string title, params IEnumerable<SceneObject?> parts) => Overlay($"{title} popup",
        Panel(Ribbon(title).Pin(Anchor.Top, y: 72)).Add(parts).Named("Window").Width(POPUP_WIDTH).Pad(48, 108, 48, 66));

    /// <summary>The same, with a button in the corner that its owner must make close it.</summary>
    public static Node Popup(string title, out Button close, params IEnumerable<SceneObject?> parts)
    {
        var corner = CloseButton().Ref(out close).Pin(Anchor.TopRight, x: 30, y: 36);
        return Popup(title, [.. parts, corner]);
    }
}
