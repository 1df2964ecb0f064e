namespace Ruckzam.Game.Levels.Talents.MultipleProjectiles;

/// <summary>A ring of bullets whenever the magazine runs empty.</summary>
public sealed class MagazineDestroyerTalent : ExtraShotTalent
{
    public required int additionalBulletCount;

    public override void Apply() => Weapon.RanOutOfAmmoEvent += SpawnAdditionalBullets;

    private void SpawnAdditionalBullets() => ShootRing(Node.Position, additionalBulletCount);
}
