/*
 * Shows on a button whether its feature is open. Put hangs a hidden padlock on the picture and
 * adds the component to the button; from then on each FeaturesUpdatedEvent asks isOpen and sets
 * padlock and greying together.
 */
using Ruckzam.Content.Theme;
using Ruckzam.Game.Menus.Shell;
using static Ruckzam.Content.Theme.Widgets;

namespace Ruckzam.Content.Menus.Shell;

/// <summary>Greys a button's picture and hangs a padlock on it while its feature is closed.</summary>
public sealed class FeatureLock : Component
{
    public required Image picture;
    public required Node padlock;
    public required Func<MenuProgressionManager, bool> isOpen;

    public static void Put(Node button, Node picture, Func<MenuProgressionManager, bool> isOpen)
    {
        picture.Add(Icon(Icons.Lock, 60).Named("Padlock").Pin(Anchor.BottomRight, x: 18).Inactive().As(out var padlock));
        button.Add(new FeatureLock { picture = picture.Get<Image>(), padlock = padlock, isOpen = isOpen });
    }

    /// <summary>
    /// Only the event updates the look, so the button appears open until the first one after the
    /// start.
    /// </summary>
    protected override void OnStart() => MenuProgressionManager.instance.FeaturesUpdatedEvent += () =>
    {
        padlock.IsActive = !isOpen(MenuProgressionManager.instance);
        picture.Grey = padlock.IsActive ? 1 : 0;
    };
}
