/*
 * Plays the first level once and photographs it at three points: the opening, a crowd around the
 * hero, and a hit near the end of the countdown. Between the pictures it changes the hero's stats,
 * the experience and the remaining time through the game's managers, which exist only once the
 * level is open. ShootVolley times the first two pictures by the hero's own shots.
 */
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Stats;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Levels.Countdown;
using Ruckzam.Game.Levels.Experience;
using Ruckzam.Playtest.Driving;
using static Ruckzam.Content.Combat.Enemies.RegularEnemies;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>The first level: its opening, a crowded fight, a hit on the hero, and the last seconds.</summary>
internal sealed class FightExhibit : Exhibit
{
    /// <summary>
    /// Repeats set the mix: of these eleven entries four are Slime, two Mite and two Tinny.
    /// </summary>
    private static readonly PoolRecipe[] horde = [Slime, Mite, Slime, Tinny, Mite, Slime, Beetle, Slime, Bird, Tinny, Clunker];

    public override void Show(Driver game)
    {
        game.OpenLevel();
        game.Wait(6);
        ShootVolley(game, "opening.png");

        var stats = CharacterDataManager.instance;
        stats.projectileCount.ModifyConstant(4);
        stats.spreadAngle.ModifyConstant(5);
        stats.penetration.ModifyConstant(1);
        XPBarController.instance.IncrementCurrentXp(4);
        TimerManager.instance.remainingTime = 402;
        for (var i = 0; i < 150; i++)
        {
            // Turning by 137.5 degrees per enemy spreads them without visible rows, while the
            // distance grows from 10.5 for the first to about 28.4 for the last.
            var place = Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * (10.5f + i * 0.12f);
            game.PlaceEnemy(horde[i % horde.Length], place.X * 0.9f, place.Z, health: 28);
        }
        game.Wait(1.8f);
        game.Press(Display.Size * new Vector2(0.5f, 0.16f));
        game.Step(2);
        game.MoveTo(Display.Size * new Vector2(0.42f, 0.2f));
        ShootVolley(game, "crowd.png");
        game.Release();

        game.HoldFire();
        CharacterManager.instance.characterInteraction.ReceiveDamage();
        game.ProtectHero();
        TimerManager.instance.remainingTime = 8;
        game.Step(4);
        game.Shot(PathOf("hurt.png"));
    }

    private void ShootVolley(Driver game, string file)
    {
        // The count starts at zero in each call, so earlier volleys do not matter; the picture
        // follows five steps after the second new one.
        var volleys = 0;
        CharacterManager.instance.characterRangedAttack.ProjectileShotEvent += (_, _) => volleys++;
        game.WaitUntil(() => volleys == 2);
        game.Step(5);
        game.Shot(PathOf(file));
    }
}
