/*
 * Tells VolleyCountingTalent how many shots a meteor needs and supplies the action, which spawns
 * the meteor and gives it a landing point and fire damage.
 */
using Ruckzam.Game.Combat.Hazards;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Cameras;

namespace Ruckzam.Game.Levels.Talents.Burn;

/// <summary>Calls a meteor down on the target.</summary>
public sealed class HastaLaVistaTalent : VolleyCountingTalent
{
    public required int neededShotsPerMeteor;
    public required float damageMultiplier;

    /// <summary>From the camera.</summary>
    public Vector3 meteorSpawnOffset = new(20, 10, 40);
    public required Template<FlamingMeteorAreaController> meteorPrefab;

    protected override int NeededShots => neededShotsPerMeteor;

    /// <summary>
    /// The offset is added without the camera's rotation: a camera at (0, 10, 0) gives a spawn
    /// point of (20, 20, 40).
    /// </summary>
    protected override void Act(Vector3 targetPos) => meteorPrefab
        .Spawn(CameraManager.instance.gameCam.Node.Position + meteorSpawnOffset, Quaternion.Identity)
        .Initialize(targetPos + Vector3.Up * 0.1f, CharacterDataHelper.GetFireDamage(damageMultiplier, Percentage.oneHundred));
}
