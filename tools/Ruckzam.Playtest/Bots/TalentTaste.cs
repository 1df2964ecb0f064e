/*
 * Scores a card as its tree's base value plus bonuses; the bot takes the highest score among the
 * cards on offer.
 */
using Ruckzam.Content.Levels.Talents.Trees;
using Ruckzam.Game.Combat.Hero;
using Ruckzam.Game.Levels.Talents.Cards;

namespace Ruckzam.Playtest.Bots;

/// <summary>How much a seasoned player likes a card: firepower first, hearts when they run low, and elite cards always.</summary>
internal static class TalentTaste
{
    private const float USUAL = 4;

    private static readonly Dictionary<TalentTreeSO, float> byTree = new()
    {
        [MultishotCards.Tree] = 9,
        [BulletDamageCards.Tree] = 8.5f,
        [FireRateCards.Tree] = 8,
        [ThunderCards.Tree] = 7,
        [BurnCards.Tree] = 6.5f,
        [FrostCards.Tree] = 6,
        [ShieldCards.Tree] = 6,
        [AmmoCards.Tree] = 5.5f,
        [HealthCards.Tree] = 5,
        [CollectingCards.Tree] = 4.5f,
    };

    public static float Rate(UpgradeCardData card)
    {
        // A card without a tree gets the usual score and no bonus.
        if (card.ownerTree is not { } tree) return USUAL;
        var isInNeed = tree == HealthCards.Tree && CharacterManager.instance.characterUnitController.currentHealth <= 2;
        // At two hearts or fewer a health card scores 5 + 5 = 10 and beats multishot's 9. An elite
        // card scores at least 4 + 10 = 14, above any ordinary card.
        return byTree.GetValueOrDefault(tree, USUAL) + (isInNeed ? 5 : 0) + (card == tree.eliteTalent ? 10 : 0);
    }
}
