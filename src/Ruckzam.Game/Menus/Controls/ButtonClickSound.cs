using Ruckzam.Game.Core.Audio;

namespace Ruckzam.Game.Menus.Controls;

public enum ButtonSound { Click, Confirm, Buy, Equiped }

/// <summary>Plays a sound when the button on its node is clicked.</summary>
public sealed class ButtonClickSound : Component
{
    public ButtonSound soundType;

    /// <summary>Silent in the scenes that come before there is an audio manager.</summary>
    public static void Play(ButtonSound sound) => AudioManager.instance?.PlaySoundEffect(sound switch
    {
        ButtonSound.Confirm => AudioManager.SoundTag.Button_Confirm,
        ButtonSound.Buy => AudioManager.SoundTag.UI_Buy,
        ButtonSound.Equiped => AudioManager.SoundTag.Equipman_Equip,
        _ => AudioManager.SoundTag.UI_Click,
    });

    // An authored listener, so that it outlasts a rule's clearing of the button's listeners.
    protected override void OnCreate() => Node.Get<Button>().AuthoredClick += OnClicked;

    private void OnClicked()
    {
        if (Enabled) Play(soundType);
    }
}
