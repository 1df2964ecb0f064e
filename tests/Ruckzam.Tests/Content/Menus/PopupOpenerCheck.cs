/*
 * Builds each scene, gathers the types of all the components in it, and requires that the popup
 * type named by each PopupOpener is among them. The scenes come from GameScenes.All, or from a
 * test's fixture.
 */
using Ruckzam.Content;
using Ruckzam.Game.Menus.Popups;

namespace Ruckzam.Tests.Content.Menus;

/// <summary>Every popup that a control opens is built by the control's own scene.</summary>
internal sealed class PopupOpenerCheck(IEnumerable<Scene> scenes) : ContentCheck
{
    public PopupOpenerCheck() : this(GameScenes.All)
    {
    }

    protected override void Check()
    {
        foreach (var scene in scenes)
        {
            // Inactive nodes count too, so a popup that starts hidden is still found.
            var components = scene.Build().SelectMany(root => root.Tree(includeInactive: true))
                .SelectMany(node => node.Components.ToArray()).Select(component => component.GetType()).ToHashSet();
            // The popup is read from the opener's type argument: PopupOpener<MissionsPopup> yields
            // MissionsPopup.
            var opened = components.Where(type => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(PopupOpener<>))
                .Select(type => type.GetGenericArguments()[0]);
            foreach (var popup in opened)
            {
                Require(components.Contains(popup), $"{scene.Name}: a control opens {popup.Name}, which the scene does not build: "
                    + "build it there (in the menu, a feature's AddTo hands it to menu.AddPopups, and MenuScene calls that AddTo)");
            }
        }
    }
}
