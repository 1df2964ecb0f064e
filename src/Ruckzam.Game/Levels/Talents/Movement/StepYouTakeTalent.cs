/*
 * Apply raises or lowers movement speed, then OnAfterFrame adds up the path walked and spawns a
 * storm at each target distance.
 */
namespace Ruckzam.Game.Levels.Talents.Movement;

/// <summary>Sends off a storm for every stretch that the hero walks.</summary>
public sealed class StepYouTakeTalent : BaseTalent
{
    public required float movementSpeed;
    public required float targetTravelingDistance;
    public required Template<StormController> stormPrefab;
    public required Template<ParticleEmitter> stormTrooperParticle;

    private float totalDistanceTraveled;
    private Vector3 previousPos;

    public override void Apply()
    {
        Data.movementSpeed.ModifyPercentage(movementSpeed);
        // Without this start value, the first frame would count the way from the world's origin as
        // walked.
        previousPos = Node.Position;
    }

    protected override void OnAfterFrame()
    {
        totalDistanceTraveled += Vector3.Distance(previousPos, Node.Position);
        previousPos = Node.Position;
        if (totalDistanceTraveled < targetTravelingDistance) return;
        // The surplus is dropped: with a target of 10, a total of 10.4 starts again at 0.
        totalDistanceTraveled = 0;
        var storm = stormPrefab.Spawn(Node.Position + Vector3.Forward, Quaternion.Identity);
        storm.Initialize();
        stormTrooperParticle.Spawn(storm.Node).Play();
    }
}
