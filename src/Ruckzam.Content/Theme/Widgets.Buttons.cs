using Ruckzam.Game.Menus.Controls;

namespace Ruckzam.Content.Theme;

public enum ButtonSize { Small, Medium, Large }

// Every button has its Button and its Image on its own node, sinks, clicks, and greys when it is not interactable.
public static partial class Widgets
{
    /// <summary>A button with anything on its face, as a row.</summary>
    public static Node FaceButton(Role role, ButtonSize size, params IEnumerable<SceneObject?> face)
    {
        var (least, _, _) = Metrics(size);
        return Raised(role, new Button(), face).Add(new ButtonClickSound()).Named("Button").MinSize(least.X, least.Y).Hug();
    }

    public static Node TextButton(string text, Role role, ButtonSize size = ButtonSize.Medium, Sprite? icon = null) =>
        FaceButton(role, size, icon is null ? null : Icon(icon, Metrics(size).Icon), FaceText(text, size)).Named($"{text} button");

    /// <summary>Watches an advertisement.</summary>
    public static Node AdButton(string text, ButtonSize size = ButtonSize.Medium) =>
        TextButton(text, Role.Advert, size, Icons.Advertisement);

    /// <summary>A currency and an amount, under a word if there is one.</summary>
    public static Node PriceButton(string? text, Sprite currency, out Label price, Role role, ButtonSize size = ButtonSize.Medium)
    {
        var cost = Row(Icon(currency, Metrics(size).Icon * (text is null ? 1 : 0.75f)), FaceText("0", size).Ref(out price)).Gap(6);
        var face = text is null ? cost : Column(Words(text, TypeSize.CAPTION, wraps: false), cost).Gap(-6);
        return FaceButton(role, size, face).Named($"{text ?? "Price"} button");
    }

    /// <param name="name">What it does, as a player would say it.</param>
    public static Node IconButton(string name, Sprite icon, Role? role = null, float size = 120) =>
        FaceButton(role ?? Role.Plain, ButtonSize.Small, Icon(icon, size * 0.58f)).Named(name).Pad(0, 6, 0, 24).Size(size, size + 6);

    public static Node CloseButton() => IconButton("Close", Icons.Close, Role.Danger, 108);

    private static Node Raised(Role role, Control control, IEnumerable<SceneObject?> face)
    {
        var row = Row(face).Named("Face").Gap(12);
        return Stack(row, control, new ButtonLook { face = row.Rect }).Skin(role.Raised).Pad(30, 9, 30, 27);
    }

    private static Node FaceText(string text, ButtonSize size) => Words(text, Metrics(size).Type, wraps: false);

    private static (Vector2 Least, float Type, float Icon) Metrics(ButtonSize size) => size switch
    {
        ButtonSize.Small => (new(204, 102), TypeSize.BODY, 54),
        ButtonSize.Medium => (new(336, 144), TypeSize.HEADING, 72),
        _ => (new(528, 192), TypeSize.TITLE, 96),
    };
}
