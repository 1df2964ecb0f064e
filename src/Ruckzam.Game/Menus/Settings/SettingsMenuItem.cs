using Ruckzam.Game.Menus.Controls;

namespace Ruckzam.Game.Menus.Settings;

/// <summary>A button of the <see cref="SettingsMenu"/>. What it does is authored on the button.</summary>
public sealed class SettingsMenuItem : Component
{
    public required Sprite on;
    public required Image img;

    protected override void OnCreate()
    {
        img.Sprite = on;
        Node.Get<Button>().ClickedEvent += () => ButtonClickSound.Play(ButtonSound.Confirm);
    }
}
