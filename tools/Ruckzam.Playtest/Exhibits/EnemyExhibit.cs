/*
 * Stages one special enemy after another in a shared Duel and pictures each twice. Picture places
 * the enemy, waits for its cue, takes both pictures and clears the field for the next one.
 */
using Ruckzam.Content.Combat.Enemies;
using Ruckzam.Content.Combat.Specials;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>Each enemy that has a trick, at its warning and at its strike.</summary>
public sealed class EnemyExhibit : Exhibit
{
    public override void Show(Driver game)
    {
        var duel = new Duel(game);
        void Picture(PoolRecipe kind, float distance, float warning, float strike, bool dies = false, bool hasCompany = false)
        {
            // The factors 0.6 and 0.8 make the offset exactly as long as the distance: 5 gives (3,
            // 4).
            var enemy = duel.Place(kind, distance * 0.6f, distance * 0.8f);
            foreach (var x in hasCompany ? new[] { -2.2f, 2.2f } : [])
                duel.Place(RegularEnemies.Tinny, distance * 0.6f + x, distance * 0.8f + 1);
            game.Step(3);
            // An enemy that stops to attack is timed from that stop. One whose trick is its death
            // gives no such cue, so its warning time counts from its placing.
            if (!dies)
                game.WaitUntil(enemy.IsMovementStopped);
            game.Wait(warning);
            game.Shot(PathOf($"{kind.name.ToLowerInvariant()}-warning.png"));
            if (dies)
                enemy.TakeDamage(enemy.maxHealth);
            // Strike counts from the same start as warning, so only the rest is waited for. Ooze
            // is killed at 0.3 and pictured 0.35 seconds after.
            game.Wait(strike - warning);
            game.Shot(PathOf($"{kind.name.ToLowerInvariant()}-strike.png"));
            duel.Clear();
        }

        Picture(SpecialEnemies.Spitter, 7, warning: 0.6f, strike: 1.05f);
        Picture(SpecialEnemies.Rammer, 6, warning: 0.5f, strike: 1.15f);
        Picture(SpecialEnemies.Ooze, 5, warning: 0.3f, strike: 0.65f, dies: true);
        Picture(SpecialEnemies.Bomber, 2.1f, warning: 0.66f, strike: 1.45f);
        Picture(SpecialEnemies.Splitter, 5, warning: 0.3f, strike: 0.8f, dies: true);
        Picture(SpecialEnemies.Bulwark, 5, warning: 0.03f, strike: 0.9f);
        // The healer gets two Tinnies, 2.2 to either side and 1 further along z; Clear removes
        // them with it.
        Picture(SpecialEnemies.Healer, 6, warning: 0.1f, strike: 1.2f, hasCompany: true);
    }
}
