/*
 * Keeps one setting as a bool, read from the preferences in OnCreate. OnStart and each click draw
 * the matching sprite and pass the state on to the audio or haptic manager. A click first flips
 * the state and stores it.
 */
using Ruckzam.Game.Core.Audio;
using Ruckzam.Game.Menus.Controls;

namespace Ruckzam.Game.Menus.Settings;

/// <summary>The name of a value is the setting's preference key.</summary>
public enum ButtonName { Sound, Music, Vibration }

/// <summary>One on/off setting. Only its start applies the stored setting to a scene, so it must start active.</summary>
public sealed class PauseButtonController : Component
{
    public required ButtonName buttonName;
    public required Sprite onSprite;
    public required Sprite offSprite;

    private bool buttonState;
    private Button button = null!;

    protected override void OnCreate()
    {
        // A key that was never written counts as on, and a stored value other than 1 as off.
        buttonState = Preferences.GetInt($"{buttonName}", 1) == 1;
        button = Node.Get<Button>();
        button.ClickedEvent += ButtonOnClicked;
    }

    protected override void OnStart()
    {
        UpdateSprite();
        // Reaches for the managers' instances, so they must exist by now.
        PerformAction();
    }

    private void ButtonOnClicked()
    {
        buttonState = !buttonState;
        Preferences.SetInt($"{buttonName}", buttonState ? 1 : 0);
        ButtonClickSound.Play(ButtonSound.Click);
        UpdateSprite();
        PerformAction();
    }

    private void UpdateSprite() => button.Image.Sprite = buttonState ? onSprite : offSprite;

    private void PerformAction()
    {
        switch (buttonName)
        {
            case ButtonName.Sound:
                // The state means "on" but this flag means "blocked", hence the inversion.
                AudioManager.instance.blockSoundEffects = !buttonState;
                if (!buttonState) AudioManager.instance.StopAllSoundEffects();
                break;
            case ButtonName.Music:
                AudioManager.instance.MusicState(buttonState);
                break;
            case ButtonName.Vibration:
                HapticManager.instance.hapticsEnabled = buttonState;
                break;
        }
    }
}
