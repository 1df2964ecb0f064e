/*
 * TriggerRoutine picks the moment at which the tile shows, and a gained reward starts BombRoutine.
 * That routine drops strikes of meteors, spawned relative to the camera and aimed near the hero,
 * and pauses between strikes whenever the level isn't active.
 */
using Ruckzam.Game.Combat.Hazards;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Cameras;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.Toolkit;
using Ruckzam.Game.Levels.Countdown;

namespace Ruckzam.Game.Levels.Offers;

/// <summary>Offered once, at a random moment early in a level: meteors fall around the hero until the level ends.</summary>
public sealed class AirstrikeRW : BaseRW
{
    public const float REMAINING_TIME_APPEAR_LIMIT = 420;

    private const float SCATTER_RADIUS = 10;

    /// <summary>
    /// Added in world axes, so turning the camera doesn't turn it.
    /// </summary>
    private static readonly Vector3 offsetFromCamera = new(20, 10, 40);

    public required int meteorCount;

    /// <summary>Seconds between two strikes, after the last meteor's own delay.</summary>
    public required float strikeDelay;
    public required float perMeteorDelay;
    public required float damageMultiplier;
    public required Template<FlamingMeteorAreaController> meteorPrefab;

    private static Wait ActiveLevel => Wait.Until(static () => GameManager.instance.isLevelActive);

    protected override void OnStart() => StartRoutine(TriggerRoutine());

    protected override void OnRewardGained() => StartRoutine(BombRoutine());

    private IEnumerator<Wait> TriggerRoutine()
    {
        yield return ActiveLevel;
        yield return Wait.Frames(2);
        // The time that may pass before too little of the level is left. With 600 seconds
        // remaining it is 180, so the tile comes within the next three minutes; a level that
        // starts with less than 420 gets no offer.
        var leeway = TimerManager.instance.remainingTime - REMAINING_TIME_APPEAR_LIMIT;
        if (leeway < 0) yield break;

        yield return Wait.Seconds(Rng.Range(0, leeway));
        yield return Wait.Frames(2);
        // The level may have ended or stopped during the wait, and then the offer is dropped for
        // good.
        if (GameManager.instance.isLevelActive) ShowAndStartTimer();
    }

    private IEnumerator<Wait> BombRoutine()
    {
        // The loop has no exit of its own; an inactive level holds it at the next line until play
        // goes on.
        while (true)
        {
            yield return ActiveLevel;
            for (var i = 0; i < meteorCount; i++)
            {
                // Read anew for each meteor, so a strike follows a running hero.
                var target = CharacterManager.instance.Node.Position + KavroUtilities.InsideUnitCircle(SCATTER_RADIUS);
                meteorPrefab.Spawn(CameraManager.instance.gameCam.Node.Position + offsetFromCamera, Quaternion.Identity)
                    .Initialize(target, CharacterDataHelper.GetDamage(damageMultiplier));
                yield return Wait.Seconds(perMeteorDelay);
            }
            // Adds to the last meteor's delay: 5 meteors at 0.2 seconds and a strikeDelay of 3
            // make strikes start 4 seconds apart.
            yield return Wait.Seconds(strikeDelay);
        }
    }
}
