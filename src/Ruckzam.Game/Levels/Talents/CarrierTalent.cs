using Ruckzam.Game.Combat.Shooting;

namespace Ruckzam.Game.Levels.Talents;

/// <summary>Puts a status on every projectile of every volley. An override calls this too.</summary>
public abstract class CarrierTalent : BaseTalent
{
    public override void Apply() => Weapon.ProjectilesSpawnedEvent += projectiles =>
    {
        foreach (var projectile in projectiles) AddCarrier(projectile);
    };

    protected abstract void AddCarrier(CharacterProjectileController projectile);
}
