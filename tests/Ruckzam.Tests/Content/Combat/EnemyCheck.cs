using Ruckzam.Content.Combat.Hero;
using Ruckzam.Content.Levels.Spawning;
using Ruckzam.Content.Levels.Talents;
using Ruckzam.Game.Core;
using Ruckzam.Game.Levels.Talents.Health;

namespace Ruckzam.Tests.Content.Combat;

internal sealed class EnemyCheck : ContentCheck
{
    /// <summary>Shots and lasers leave the hero at up to this many times his size above the ground.</summary>
    private const float SHOT_HEIGHT_PER_SIZE = 2.5f;

    protected override void Check()
    {
        var gains = TalentCatalogue.Cards.cards.Concat(TalentCatalogue.BossCards.cards)
            .SelectMany(card => card.talentPrefab.Build().FindAllInChildren<PhysiqueTalent>(includeInactive: true))
            .Sum(talent => MathF.Max(talent.bodySizeModification, 0));
        var highestShot = SHOT_HEIGHT_PER_SIZE * HeroTemplate.Stats.characterSize * (1 + gains);

        var enemies = EnemyRoster.Regular.database.Select(recipe => recipe.poolablePrefab)
            .Concat(EnemyRoster.Unique.database);
        foreach (var template in enemies)
        {
            var enemy = template.Build();
            var bodies = enemy.FindAllInChildren<Collider>(includeInactive: true)
                .Where(collider => Layers.Enemies.Contains(collider.Node.Layer)).ToList();
            if (bodies is not [CapsuleCollider body])
            {
                Require(false, $"{template.Name} has {bodies.Count} colliders that shots can hit, not one");
                continue;
            }

            // Its pivot is at its feet, as the hero's is, so that distances between units lie in the ground plane.
            var (bottom, top) = (body.Center.Y - body.Height / 2, body.Center.Y + body.Height / 2);
            Require(body.Node == enemy && enemy.LocalPosition.Y == 0 && bottom <= 0, $"{template.Name} does not stand on its pivot");
            Require(top >= highestShot, $"{template.Name} reaches {top} high, and shots fly up to {highestShot}");
        }
    }
}
