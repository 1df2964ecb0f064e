using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Game.Menus.Heroes;

/// <summary>A copy of the menu's hero that outlasts the menu.</summary>
public static class CharacterMeshAssigner
{
    public static CharacterType characterType { get; private set; }

    public static void SetCharacterType(CharacterType type) => characterType = type;
}
