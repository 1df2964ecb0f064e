using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Weapons;

namespace Ruckzam.Game.Levels.Launch;

public enum CharacterType { Male, Female }

/// <summary>The hand-off from the menu to a level: all that a run needs to know. It always describes the last launched run.</summary>
public sealed class GameplayData : SaveData
{
    public const string SAVE_NAME = "n_GameplayData";

    public bool isChallenge;
    public int levelIndex;

    /// <summary>The difficulty of a challenge, 0 to 2.</summary>
    public int challengeIndex;
    public float equipmentPower;
    public CharacterType character;
    public WeaponName equippedWeapon;

    /// <summary>Indexes into the skill database; a repeated skill is created twice.</summary>
    public List<int> specialSkillIndexList = [];

    public override bool IsWellFormed() =>
        Enum.IsDefined(character) && Enum.IsDefined(equippedWeapon) && (!isChallenge || challengeIndex is >= 0 and <= 2);
}
