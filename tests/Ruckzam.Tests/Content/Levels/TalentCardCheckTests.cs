/*
 * Feeds TalentCardCheck.UnlockFaults pairs of a tree and the level index that unlocks it, and
 * compares its complaints, one per line, with the expected text. Indices count from 0 and Level(n)
 * from 1, so "Curse 3" is reported as Level(4), while -1 passes as a tree owned from the start.
 */
namespace Ruckzam.Tests.Content.Levels;

public sealed class TalentCardCheckTests
{
    private static readonly string[] levels = ["Clover Fields", "Rust Yard", "Dune Road"];

    [Theory]
    [InlineData("Fire -1,Frost 1,Shield 2", "")]
    [InlineData("Fire -1,Frost 1", "Dune Road unlocks no tree: append one to TalentCatalogue.TreesShown with Level(3)")]
    [InlineData("Frost 1,Shield 2,Curse 2", "Dune Road unlocks the trees Shield and Curse: give each a level of its own")]
    [InlineData("Fire 0,Frost 1,Shield 2", "The tree Fire unlocks at Level(1), the first level: make it FROM_THE_START")]
    [InlineData("Frost 1,Shield 2,Curse 3",
        "The tree Curse unlocks at Level(4), which does not exist: add the level to LevelCatalogue")]
    public void A_level_that_unlocks_no_tree_or_two_and_a_tree_that_no_level_unlocks_are_named(string trees, string faults)
    {
        // "Fire -1,Frost 1" becomes (Fire, -1) and (Frost, 1). A tree's name must be a single
        // word, since the second word is parsed as the index.
        var unlocks = trees.Split(',').Select(tree => tree.Split(' ')).Select(words => (words[0], int.Parse(words[1])));
        Assert.Equal(faults, string.Join('\n', TalentCardCheck.UnlockFaults(unlocks, levels)));
    }
}
