using Ruckzam.Game.Core;

namespace Ruckzam.Game.Items.Weapons;

public sealed class WeaponLevelDataSO : DataAsset
{
    public required float baseDamageIncrease { get; init; }

    /// <summary>A level-up gives one more attack for every this many levels already reached. Above 0.</summary>
    public required float damageIncreaseBracket { get; init; }

    /// <summary>The attack gained by levelling up from <paramref name="level"/>.</summary>
    public float GetDamageIncrease(int level) => baseDamageIncrease + (int)(level / damageIncreaseBracket);
}
