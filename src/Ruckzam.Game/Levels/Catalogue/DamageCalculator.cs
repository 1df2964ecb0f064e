using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Resume;

namespace Ruckzam.Game.Levels.Catalogue;

/// <summary>The damage that the hero has dealt in this level, for the ending screen. A resumed level continues its total.</summary>
public sealed class DamageCalculator : MonoSingleton<DamageCalculator>
{
    private const string TOTAL_DMG_KEY = "_totalGivenDamage";

    private float _totalGivenDamage;

    protected override void OnStart() => _totalGivenDamage = LevelProgressSaver.Database.floats.Get(TOTAL_DMG_KEY, 0);

    public void AddDamage(float damage)
    {
        _totalGivenDamage += damage;
        LevelProgressSaver.Database.floats.Set(TOTAL_DMG_KEY, _totalGivenDamage);
    }

    public float GetTotalGivenDamage() => _totalGivenDamage;
}
