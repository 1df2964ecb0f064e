/*
 * Decides which talent trees are in play and offers the cards they have open. Initialize gathers
 * the trees by level index, or for a challenge by the last stored index with some trees swapped,
 * then restores and applies the saved cards. Each offer asks the trees in play for their cards,
 * which also records the completed ones.
 */
using Ruckzam.Game.Levels.Launch;
using Ruckzam.Game.Levels.Resume;
using Ruckzam.Game.Levels.Talents.Panel;

namespace Ruckzam.Game.Levels.Talents.Cards;

/// <param name="targetBuildIndex">The level index from which the tree is in play.</param>
public sealed record TalentTreeShownData(int targetBuildIndex, TalentTreeSO talentTreeSO);

public sealed record SwitchableTalentTrees(TalentTreeSO challengeTree, TalentTreeSO defaultTree);

public sealed class NormalTalentCardHolder : BaseTalentCardHolder
{
    private const string LAST_PLAYED_INDEX_KEY = "lastPlayedBuildIndex";

    /// <summary>Every tree, in the order of the unlock panel's pictures.</summary>
    public required IReadOnlyList<TalentTreeShownData> talentTreeShowns;
    public required IReadOnlyList<SwitchableTalentTrees> switchableTalentTrees;

    /// <summary>The trees in play.</summary>
    public List<TalentTreeSO> talentTreeDataBase { get; } = [];

    /// <summary>
    /// Filled by GetAvaialableCards, so a tree finished since its last call is not in here yet.
    /// </summary>
    public HashSet<TalentTreeSO> completedTrees { get; } = [];

    public override void Initialize()
    {
        var run = GameInitializer.instance.loadedData;
        if (run.isChallenge) GatherChallengeTrees();
        else GatherTrees(run.levelIndex);
        Initialize(LevelProgressSaver.instance.currentProgress.baseTalentCards);
    }

    public override void AssignTalentCards() => Draw(TalentPanelManager.instance.GetEliteDisplayStatus());

    public override List<UpgradeCardData> GetAvaialableCards()
    {
        var cards = new List<UpgradeCardData>();
        foreach (var tree in talentTreeDataBase)
        {
            cards.AddRange(tree.AvailableCards(out var isCompleted));
            if (isCompleted) completedTrees.Add(tree);
        }

        return cards;
    }

    private void GatherTrees(int levelIndex)
    {
        AddTreesUpTo(levelIndex);
        // Kept for challenge runs, which take their trees from this index and do not store one
        // themselves.
        LevelProgressSaver.Database.integers.Set(LAST_PLAYED_INDEX_KEY, levelIndex);
        foreach (var (picture, shown) in talentTreeShowns.Index())
        {
            // Compares for equality, so a tree with index 5 is announced on level 5 but only stays
            // in play on level 6.
            if (shown.targetBuildIndex == levelIndex) UnlockTalentTreePanelController.instance.ShowCanvas(shown.talentTreeSO, picture);
        }
    }

    private void GatherChallengeTrees()
    {
        // With no index stored, the trees up to index 3 are used.
        AddTreesUpTo(LevelProgressSaver.Database.integers.Get(LAST_PLAYED_INDEX_KEY, 3));
        foreach (var (challengeTree, defaultTree) in switchableTalentTrees)
        {
            // A challenge tree comes in only if its default tree was in play, and it moves to the
            // end of the list.
            if (talentTreeDataBase.Remove(defaultTree)) talentTreeDataBase.Add(challengeTree);
        }
    }

    private void AddTreesUpTo(int levelIndex) => talentTreeDataBase.AddRange(
        talentTreeShowns.Where(shown => shown.targetBuildIndex <= levelIndex).Select(shown => shown.talentTreeSO));
}
