using Ruckzam.Game.Combat.Enemies;

namespace Ruckzam.Game.Levels.Talents.BulletDamage;

/// <summary>Every enemy that dies bursts into a ring of bullets.</summary>
public sealed class SpreadTalent : ExtraShotTalent
{
    public required int bulletsToSpread;

    public override void Apply() => Enemies.AnEnemyDiedEvent += SpawnSpreadBullets;

    private void SpawnSpreadBullets(AIUnitController dead) => ShootRing(dead.Node.Position, bulletsToSpread);
}
