/*
 * Films the bosses' attacks in a Duel, driven by the table of moments. For each design the boss is
 * brought in through the spawner, moved into place and pictured at its entrance, warning and
 * strike; after a Clear, the elite is placed and pictured at its warning. The pictures are timed
 * from the first warning mark on the ground, not from the spawn.
 */
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Game.Combat.Attacks;
using Ruckzam.Playtest.Driving;
using static Ruckzam.Content.Combat.Bosses.Uniques;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>Each boss in its entrance, at its warning and at a strike that misses, and each as an elite at its warning.</summary>
public sealed class BossAttackExhibit : Exhibit
{
    /// <summary>Seconds from the attack's first mark, for each of Uniques.All.</summary>
    public static readonly (UniqueDesign Design, float Warning, float Strike)[] Moments =
    [
        (Gullet, 0.8f, 2.5f), (Cinder, 0.8f, 2.9f), (Snipsnap, 1, 1.8f), (Mortar, 0.85f, 1.52f),
        (Hive, 1.55f, 2.25f), (Burr, 0.2f, 1.2f), (Rattle, 0.7f, 2.3f), (Rusthorn, 0.7f, 1.3f),
        (Crane, 0.7f, 1.5f), (Knight, 0.4f, 0.88f), (Glare, 0.6f, 1.5f), (Heron, 1.25f, 1.9f),
    ];

    public override void Show(Driver game)
    {
        var duel = new Duel(game);
        foreach (var (design, warning, strike) in Moments)
        {
            var name = design.Name.ToLowerInvariant().Replace(' ', '-');
            var place = design == Knight ? new Vector3(2, 0, 3.2f) : new(3.5f, 0, 7);

            var boss = Duel.Bring(design.Boss);
            // Speed zero keeps the boss where it is put, so that the framing is the same on each
            // run.
            boss.ApplySpeedMultiplier(0);
            game.Wait(2.4f);
            game.Shot(PathOf($"{name}-entrance.png"));
            game.Wait(2.3f);
            boss.Node.Position = Duel.Hero.Position + place;
            boss.Node.LookAt(Duel.Hero.Position);

            // Both moments count from the mark, so only the difference is waited for after the
            // warning: for Gullet 0.8 seconds, then 1.7 more.
            WaitForMark(game, warning);
            game.Shot(PathOf($"{name}-warning.png"));
            boss.TakeDamage(boss.maxHealth / 3);
            // The hero leaves the marked ground only after the warning picture, so that the strike
            // misses. Throws if no refuge is found.
            Duel.Hero.Position = Danger.Refuge(Duel.Hero.Position, Danger.Marks(), margin: 0.8f)!.Value;
            game.Wait(strike - warning);
            game.Shot(PathOf($"{name}-strike.png"));
            duel.Clear();

            // Clear has put the hero back at his start. The elite stands on the other side, with x
            // mirrored.
            duel.Place(design.Elite, -place.X, place.Z);
            WaitForMark(game, warning);
            game.Shot(PathOf($"{name}-elite.png"));
            duel.Clear();
        }
    }

    /// <summary>
    /// Returns from its first wait at once if a mark is already shown, so earlier attacks must be
    /// over before the call.
    /// </summary>
    static void WaitForMark(Driver game, float secondsMore)
    {
        game.WaitUntil(() => WarningMark.Shown.Count > 0);
        game.Wait(secondsMore);
    }
}
