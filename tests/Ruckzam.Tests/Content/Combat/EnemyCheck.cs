/*
 * Checks that each regular enemy, elite and boss can be hit by the hero's shots, and that each
 * unique design is also listed where other checks and exhibits look for it. Check first works out
 * the highest shot that the talents allow, then builds each template and measures its one capsule
 * against that height. CheckUniques runs once after the loop and compares Uniques.All with
 * MonsterExhibit and BossAttackExhibit. Faults are gathered through Require, so one bad enemy does
 * not hide the next.
 */
using Ruckzam.Content.Combat.Bosses;
using Ruckzam.Content.Combat.Hero;
using Ruckzam.Content.Levels.Spawning;
using Ruckzam.Content.Levels.Talents;
using Ruckzam.Game.Combat.Enemies;
using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Talents.Health;
using Ruckzam.Playtest.Exhibits;

namespace Ruckzam.Tests.Content.Combat;

internal sealed class EnemyCheck : ContentCheck
{
    /// <summary>Shots and lasers leave the hero at up to this many times his size above the ground.</summary>
    private const float SHOT_HEIGHT_PER_SIZE = 2.5f;

    protected override void Check()
    {
        // Adds up the growth of every talent on both lists of cards, as if the hero held one of
        // each. A talent that shrinks him counts as 0, so modifications of 0.1 and -0.2 give gains
        // of 0.1 and cannot lower the limit.
        var gains = TalentCatalogue.Cards.cards.Concat(TalentCatalogue.BossCards.cards)
            .SelectMany(card => card.talentPrefab.Build().FindAllInChildren<PhysiqueTalent>(includeInactive: true))
            .Sum(talent => MathF.Max(talent.bodySizeModification, 0));
        // A characterSize of 1 with gains of 0.2 gives 2.5 * 1 * 1.2 = 3, so each capsule must
        // reach 3 or higher.
        var highestShot = SHOT_HEIGHT_PER_SIZE * HeroTemplate.Stats.characterSize * (1 + gains);

        // A unique's two templates share its name, so its rank goes into the message.
        var enemies = EnemyRoster.Regular.database.Select(recipe => (recipe.poolablePrefab, recipe.name))
            .Concat(EnemyRoster.Unique.database.Select(template => ((Template)template, Label(template))));
        foreach (var (template, name) in enemies)
        {
            var enemy = template.Build();
            var bodies = enemy.FindAllInChildren<Collider>(includeInactive: true)
                .Where(collider => Layers.Enemies.Contains(collider.Node.Layer)).ToList();
            // The measurements below need exactly one capsule, so any other set of colliders is
            // reported and the enemy skipped.
            if (bodies is not [CapsuleCollider body])
            {
                Require(false, $"{name} has {bodies.Count} colliders that shots can hit, not one capsule on its root");
                continue;
            }

            // Its pivot is at its feet, as the hero's is, so that distances between units lie in the ground plane.
            var (bottom, top) = (body.Center.Y - body.Height / 2, body.Center.Y + body.Height / 2);
            Require(body.Node == enemy && enemy.LocalPosition.Y == 0 && bottom <= 0,
                $"{name} does not stand on its pivot: put its capsule on its root, reaching down to the feet at height 0");
            Require(top >= highestShot, $"{name} reaches {top} high, and shots fly up to {highestShot}: make its capsule taller");
        }

        CheckUniques();
    }

    /// <summary>The places beside Uniques.All that each design needs, which nothing else finds by itself.</summary>
    private void CheckUniques()
    {
        foreach (var (name, count) in Uniques.All.CountBy(design => design.Name).Where(entry => entry.Value > 1))
            Require(false, $"{count} designs in Uniques.All are called {name}: give each its own, as its banner shows it");
        var monsters = MonsterExhibit.Monsters.Select(monster => monster.Model).ToHashSet();
        var shown = BossAttackExhibit.Moments.Select(moment => moment.Design).ToList();
        foreach (var design in Uniques.All)
        {
            // When no entry matches, FirstOrDefault gives an empty one whose Owner is null, and
            // the message says "no class".
            var owner = ModelExhibit.Catalogue.FirstOrDefault(entry => entry.Model == design.Model).Owner?.Name ?? "no class";
            Require(monsters.Contains(design.Model),
                $"{design.Name}'s model {design.Model.Name}, in {owner}, is missed by MonsterExhibit and the triangle budget, "
                + "which take X from the field Model of XModel in Combat/Bosses/Models: make the two names match");
            Require(shown.Contains(design),
                $"{design.Name} is in Uniques.All but not in BossAttackExhibit's Moments: "
                + "add it there with the seconds of its warning and strike");
        }
    }

    private static string Label(Template<AIUnitController> template) =>
        Uniques.All.Any(design => design.Boss == template) ? $"{template.Name} as a boss" : $"{template.Name} as an elite";
}
