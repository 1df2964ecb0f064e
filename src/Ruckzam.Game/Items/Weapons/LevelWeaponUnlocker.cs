using Ruckzam.Game.Levels.Catalogue;

namespace Ruckzam.Game.Items.Weapons;

/// <summary>Hands out the weapons that completed levels have earned, when the menu starts.</summary>
public sealed class LevelWeaponUnlocker : Component
{
    /// <param name="unlockLevel">A level's index.</param>
    public sealed record LevelWeaponPair(int unlockLevel, WeaponSO weapon);

    public required IReadOnlyList<LevelWeaponPair> unlockPairs;

    protected override void OnStart()
    {
        foreach (var (level, weapon) in unlockPairs)
        {
            if (LevelStatusChecker.instance.GetLevelInfo(level).data.isCompleted) WeaponManager.instance.UnlockWeapon(weapon);
        }
    }
}
