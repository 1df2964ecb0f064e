/*
 * Drives a flock through two states, at home or away. OnCreate draws the birds at random and keeps
 * their animators and home positions in two lists that share one index, and OnUpdate compares the
 * hero's distance with the two thresholds. A change of state starts one tween for each bird, and
 * while birdsAreMoving is set the distance is not checked. CountBirdMovement runs once for each
 * finished tween, and the last one settles the flock and reopens the check.
 */
using Ruckzam.Game.Combat.Hero;

namespace Ruckzam.Game.Levels.Dressing;

/// <summary>
/// A flock that flies off when the hero comes near and returns when he has left. Each bird has an animator, its skeleton as its
/// first child, and then a child for each <see cref="BirdType"/>.
/// </summary>
public sealed class BirdSystemController : Component
{
    private const float ABSENCE_CHANCE = 0.35f;
    private const float FLIGHT_DISTANCE = 100;
    private const float WIDEST_SWERVE = 50;

    public bool invertRotation;
    public required float startToFlyDistance;
    public required float startToReturnDistance;
    public float flyDuration = 10;
    public required BirdType birdType;

    private readonly List<Vector3> birdInitialPositions = [];
    private readonly List<Animator> birdAnimators = [];
    private bool birdFlightState;
    private bool birdsAreMoving;
    private int birdMovementCounter;
    private Vector3 birdsCenterPoint;
    private Node player = null!;

    public enum BirdType { Bird1, Bird2, Bird3, Bird4 }

    protected override void OnCreate()
    {
        // Turned before SetUpBirds, which records world positions that a later turn would leave
        // behind.
        Node.LocalAngles = new Vector3(0, invertRotation ? 180 : 0, 0);
        SetUpBirds();
    }

    protected override void OnStart() => player = CharacterManager.instance.Node;

    protected override void OnUpdate()
    {
        if (!birdsAreMoving) CheckPlayerDistance();
    }

    private void SetUpBirds()
    {
        foreach (var animator in Node.FindAllInChildren<Animator>())
        {
            var bird = animator.Node;
            if (Rng.Value < ABSENCE_CHANCE)
            {
                bird.IsActive = false;
                continue;
            }
            bird.LocalAngles = new Vector3(0, Rng.Value < 0.5f ? 180 : 0, 0);
            // Hidden before the chosen model is shown, so the choice wins if both are the same
            // child. Bird1 has the value 0 and so takes child 1, after the skeleton.
            bird.GetInChildren<MeshRenderer>().Node.IsActive = false;
            bird.Children[(int)birdType + 1].IsActive = true;
            birdAnimators.Add(animator);
            birdInitialPositions.Add(bird.Position);
        }

        // Aggregate without a seed throws on an empty list, so a flock whose birds all drew
        // absence is removed instead.
        if (birdAnimators.Count == 0) Node.Destroy();
        else birdsCenterPoint = birdInitialPositions.Aggregate(Vector3.Add) / birdAnimators.Count;
    }

    private void CheckPlayerDistance()
    {
        // The birds' height is taken off again: with the birds 6 above the hero and 8 away along
        // the ground, the distance is 10 - 6 = 4, and right below them it is 0.
        var distance = Vector3.Distance(player.Position, birdsCenterPoint) - (birdsCenterPoint.Y - player.Position.Y);
        if (birdFlightState && distance > startToReturnDistance) ReturnBirdsToInitialPosition();
        else if (!birdFlightState && distance < startToFlyDistance) MakeBirdsFly();
    }

    private void MakeBirdsFly()
    {
        (birdFlightState, birdsAreMoving) = (true, true);
        foreach (var animator in birdAnimators)
        {
            var bird = animator.Node;
            Fly(animator, bird.Position + bird.Forward * FLIGHT_DISTANCE + bird.Right * Rng.Range(-WIDEST_SWERVE, WIDEST_SWERVE));
        }
    }

    private void ReturnBirdsToInitialPosition()
    {
        (birdFlightState, birdsAreMoving) = (false, true);
        foreach (var (i, animator) in birdAnimators.Index())
        {
            animator.Node.IsActive = true;
            // Turns the bird about to head home. It keeps this heading, so its next flight goes
            // the opposite way.
            animator.Node.Rotation = Quaternion.Facing(-animator.Node.Forward);
            Fly(animator, birdInitialPositions[i]);
        }
    }

    private void Fly(Animator bird, Vector3 to)
    {
        bird.Node.TweenPosition(to, flyDuration).OnComplete(CountBirdMovement);
        bird.Play("Fly");
    }

    private void CountBirdMovement()
    {
        if (++birdMovementCounter < birdAnimators.Count) return;
        foreach (var animator in birdAnimators)
        {
            animator.Node.IsActive = !birdFlightState;
            if (!birdFlightState) animator.Play("Idle");
        }
        (birdsAreMoving, birdMovementCounter) = (false, 0);
    }
}
