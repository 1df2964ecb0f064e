/*
 * Each shot of the weapon also sends a bullet opposite to where the spine faces, from the hero's
 * position.
 */
namespace Ruckzam.Game.Levels.Talents.MultipleProjectiles;

public sealed class BackShotTalent : ExtraShotTalent
{
    public override void Apply() => Weapon.ProjectileShotEvent += SpawnAdditionalBullet;

    private void SpawnAdditionalBullet(int remainingAmmo, Vector3 targetPos) =>
        Shoot(Node.Position, -Hero.characterAnimator.spine.Forward);
}
