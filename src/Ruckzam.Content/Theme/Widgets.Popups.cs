using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Content.Theme;

public static partial class Widgets
{
    /// <summary>A popup with the close button that <see cref="RunBy"/> binds.</summary>
    public static Node Dialog(string title, params IEnumerable<SceneObject?> parts) => Popup(title, out _, parts);

    /// <summary>Gives a popup or overlay its rules. Its node "Window" pops in and out, and its button "Close" hides it.</summary>
    /// <param name="onClose">What that button does instead.</param>
    public static Node RunBy<T>(this Node popup, T rules, Action<T>? onClose = null) where T : BasePopup<T>
    {
        Node? Part(string name) => popup.Tree(includeInactive: true).FirstOrDefault(node => node.Name == name);

        Part("Window")?.Add(new PopupAnimator());
        Part("Close")?.OnTap(onClose is null ? rules.Hide : () => onClose(rules));
        return popup.Add(rules, new PopupRenderOptimizer());
    }

    /// <summary>Makes a button show the scene's popup of that class, which the same scene must build.</summary>
    public static Node Opens<T>(this Node button) where T : BasePopup<T>
    {
        var opener = new PopupOpener<T>();
        return button.Add(opener).OnTap(opener.Open);
    }

    /// <summary>As tall as its content, and scrolling once that is taller than the limit.</summary>
    public static Node ScrollUpTo(float maxHeight, Node content) =>
        Viewport(content.Pin(Anchor.Top).Wide(), Anchor.Top, isHorizontal: false, fitsUpTo: maxHeight);
}
