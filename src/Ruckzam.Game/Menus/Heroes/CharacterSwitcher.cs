using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Menus.Heroes;

/// <summary>The hero whom the menu shows, and whom the next level gets.</summary>
public sealed class CharacterSwitcher : MonoSingleton<CharacterSwitcher>
{
    public event Action? CharacterChangedEvent;

    public CharacterType characterType { get; private set; }

    public void SetCharacter(CharacterType character)
    {
        characterType = character;
        CharacterMeshAssigner.SetCharacterType(character);
        CharacterChangedEvent?.Invoke();
    }

    /// <summary>The next hero, and after the last the first again.</summary>
    public void Cheater_SwitchCharacter() =>
        SetCharacter((CharacterType)(((int)characterType + 1) % Enum.GetValues<CharacterType>().Length));
}
