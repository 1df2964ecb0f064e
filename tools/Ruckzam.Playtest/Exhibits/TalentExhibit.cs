/*
 * Stages one fight for each talent tree, or group of trees, and photographs what its cards do. The
 * base class opens the level without its schedule and hands over to Fight, which each subclass
 * fills in. Fight calls Surround first, to place the crowd and apply every card of the trees given
 * to the constructor. It then times its pictures by a plain wait, by polling the stage for an
 * object, or through ShootAfter, which waits for a game event.
 */
using Ruckzam.Content.Levels.Talents;
using Ruckzam.Content.Levels.Talents.Trees;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Combat.Hazards;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Combat.Shooting;
using Ruckzam.Game.Combat.Statuses.Freeze;
using Ruckzam.Game.Combat.Statuses.Lightning;
using Ruckzam.Game.Core.Pooling;
using Ruckzam.Game.Levels.Talents;
using Ruckzam.Game.Levels.Talents.Cards;
using Ruckzam.Game.Levels.Talents.Movement;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>A fight in the first level with some cards taken. Each subclass shows what one tree does.</summary>
internal abstract class TalentExhibit(params TalentTreeSO[] trees) : Exhibit
{
    /// <summary>
    /// Read through the singleton at each use, so it is only valid once the level is open.
    /// </summary>
    protected static CharacterRangedAttack Weapon => CharacterManager.instance.characterRangedAttack;

    public override void Show(Driver game)
    {
        game.OpenLevel(holdSchedule: true);
        Fight(game);
    }

    protected abstract void Fight(Driver game);

    /// <summary>A crowd closes in, too slowly to reach the hero, and he takes the cards.</summary>
    protected void Surround(Driver game, float health, int count = 70)
    {
        // The crowd is placed before the cards are applied, so enemies are already there when a
        // talent first acts.
        game.PlaceCrowd(count, inner: 6, outer: 13, health, speed: 0.12f);
        // Takes all cards whose owner is one of the trees at once, with no regard to the order in
        // which a player could draw them.
        CharacterTalentManager.instance.ApplyTalents(TalentCatalogue.Cards.cards.FindAll(card => trees.Contains(card.ownerTree)));
    }

    /// <summary>Shoots some time after the event that <paramref name="listen"/> hands its callback to.</summary>
    protected void ShootAfter(Driver game, Action<Action> listen, float seconds, string file)
    {
        // The callback only sets this flag, and the shot is taken from the script's own flow once
        // the wait sees it. An event raised before listen runs is missed.
        var happened = false;
        listen(() => happened = true);
        game.WaitUntil(() => happened);
        game.Wait(seconds);
        game.Shot(PathOf(file));
    }
}

internal sealed class TalentFireExhibit() : TalentExhibit(BurnCards.Tree)
{
    protected override void Fight(Driver game)
    {
        Surround(game, health: 200);
        game.WaitUntil(() => Stage.FindAll<FlamingMeteorAreaController>().Count > 0);
        // The waits add up: pictures fall 0.42, 0.62 and 2.12 seconds after the meteor area is
        // found.
        foreach (var (seconds, name) in new[] { (0.42f, "meteor"), (0.2f, "impact"), (1.5f, "crater") })
        {
            game.Wait(seconds);
            game.Shot(PathOf($"{name}.png"));
        }
    }
}

internal sealed class TalentFrostExhibit() : TalentExhibit(FrostCards.Tree)
{
    protected override void Fight(Driver game)
    {
        Surround(game, health: 120);
        // An event whose signature matches Action can take the callback directly; the others need
        // a lambda that drops their arguments.
        ShootAfter(game, then => Weapon.RanOutOfAmmoEvent += then, 0.2f, "bolts.png");
        game.Wait(0.7f);
        game.Shot(PathOf("frozen.png"));
        ShootAfter(game, then => FrostManager.instance.FrozenEnemyDiedEvent += _ => then(), 0.12f, "shatter.png");
    }
}

internal sealed class TalentCurseExhibit() : TalentExhibit(CurseCards.Tree, BurnCards.Tree)
{
    protected override void Fight(Driver game)
    {
        Surround(game, health: 1500, count: 110);
        // There is no event to wait for here, so the time is fixed; health of 1500 keeps enemies
        // standing while the curse spreads.
        game.Wait(9.8f);
        game.Shot(PathOf("spreading.png"));
    }
}

internal sealed class TalentLightningExhibit() : TalentExhibit(ThunderCards.Tree)
{
    protected override void Fight(Driver game)
    {
        Surround(game, health: 100);
        ShootAfter(game, then => ShortCircuitManager.instance.LightningLaunchedEvent += _ => then(), 0.07f, "arcs.png");
    }
}

internal sealed class TalentShieldExhibit() : TalentExhibit(ShieldCards.Tree, HealthCards.Tree)
{
    protected override void Fight(Driver game)
    {
        var hero = CharacterManager.instance.characterInteraction;
        Surround(game, health: 100, count: 50);
        ShootAfter(game, then => ShortCircuitManager.instance.LightningLaunchedEvent += _ => then(), 0.07f, "up.png");
        hero.ReceiveDamage();
        game.Wait(0.17f);
        game.Shot(PathOf("broken.png"));
        // The pause separates the two hits, so that the second is not taken as part of the first.
        game.Wait(1.2f);
        hero.ReceiveDamage();
        game.Wait(2.4f);
        game.Shot(PathOf("broken-heart.png"));
    }
}

internal sealed class TalentStormExhibit() : TalentExhibit(MovementCards.Tree, CollectingCards.Tree)
{
    protected override void Fight(Driver game)
    {
        Surround(game, health: 100);
        game.ProtectHero();
        // Drags right, then left, and so on until a storm exists. The storm comes from moving, and
        // turning back each time keeps the hero near the same spot.
        for (var side = 1; Stage.FindAll<StormController>().Count == 0; side = -side) game.Drag(new(0.15f * side, 0), 0.5f);
        game.Wait(0.4f);
        game.Shot(PathOf("tornado.png"));
    }
}

internal sealed class TalentWaveExhibit() : TalentExhibit(SightCards.Tree, ShockCards.Tree, GiantSlayerCards.Tree)
{
    protected override void Fight(Driver game)
    {
        Surround(game, health: 70);
        // Index 20 needs at least 21 active enemies, which the default crowd of 70 provides.
        // Watching one enemy makes the picture follow a hit on it, not on just anyone.
        var bystander = GeneralAIListHolder.instance.GetActiveEnemies()[20];
        ShootAfter(game, then => bystander.DamageTakenEvent += (_, _, _) => then(), 0.15f, "gaze.png");
        ShootAfter(game, then => Weapon.ReloadStartedEvent += (_, _, _) => then(), 0.15f, "shock.png");
        // An execution is recognised by its floating text, so the wait ends when a text marked
        // isExecute is on the stage.
        game.WaitUntil(() => Stage.FindAll<WorldTextPoolable>().Exists(text => text.isExecute));
        game.Wait(0.12f);
        game.Shot(PathOf("execution.png"));
    }
}

internal sealed class TalentBulletExhibit() : TalentExhibit(MultishotCards.Tree, BulletDamageCards.Tree)
{
    protected override void Fight(Driver game)
    {
        Surround(game, health: 400);
        game.Wait(1);
        // A shot and an empty magazine are separate events, so the saws are caught first and the
        // ring when the ammunition runs out.
        ShootAfter(game, then => Weapon.ProjectileShotEvent += (_, _) => then(), 0.12f, "saws.png");
        ShootAfter(game, then => Weapon.RanOutOfAmmoEvent += then, 0.15f, "ring.png");
    }
}

internal sealed class TalentAllExhibit() : TalentExhibit([.. TalentCatalogue.TreesShown.Select(shown => shown.talentTreeSO)])
{
    protected override void Fight(Driver game)
    {
        // Health of 40,000 keeps the crowd of 150 alive under all the trees together.
        Surround(game, health: 40_000, count: 150);
        game.Wait(1.3f);
        game.Shot(PathOf("at-once.png"));
    }
}
