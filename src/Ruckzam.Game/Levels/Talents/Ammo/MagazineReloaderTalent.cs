/*
 * Counts the kills since the last finished reload and changes the reload duration along with them,
 * so the bonus can be taken back as a whole.
 */
namespace Ruckzam.Game.Levels.Talents.Ammo;

/// <summary>Every kill shortens the next reload.</summary>
public sealed class MagazineReloaderTalent : BaseTalent
{
    public required float reloadSpeedValue;

    private float reloadSpeedBuffCount;

    public override void Apply()
    {
        // Passing the negated count brings it to 0: after 4 kills, the duration is changed by -4
        // times reloadSpeedValue.
        Weapon.ReloadFinishedEvent += _ => ChangeBonuses(-reloadSpeedBuffCount);
        Enemies.AnEnemyDiedEvent += _ => ChangeBonuses(1);
    }

    private void ChangeBonuses(float count)
    {
        reloadSpeedBuffCount += count;
        Data.reloadDuration.ModifyPercentage(count * reloadSpeedValue);
    }
}
