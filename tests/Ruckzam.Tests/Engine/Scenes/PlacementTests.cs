/*
 * Checks that a node's world placement stays right when it or its ancestors change, whatever was
 * read before. Chain nests three nodes and works out the leaf's position from local values alone,
 * so the expected result does not depend on any world placement read earlier. The tests move, read
 * and reparent nodes in orders that make a stale placement show, and then compare.
 * PlacementVersion is held to the same demand: it must differ after a move and stay the same
 * without one.
 */
namespace Ruckzam.Tests.Engine.Scenes;

public class PlacementTests
{
    /// <summary>A turned, scaled root, a middle node and a leaf, with the leaf's world place worked out by hand.</summary>
    private sealed class Chain
    {
        public readonly Node Leaf = new Node("Leaf").At(0, 0, 1);
        public readonly Node Middle;
        public readonly Node Root;

        public Chain()
        {
            Middle = new Node("Middle", Leaf).At(1, 0, 0);
            Root = new Node("Root", Middle).At(10, 0, 0).Scaled(2);
            Root.LocalAngles = new Vector3(0, 90, 0);
        }

        /// <summary>
        /// Applies scale, then turn, then position, first for the middle and then for the root. At
        /// the start the leaf's (0, 0, 1) becomes (1, 0, 1) in the root's space, (2, 0, 2) scaled,
        /// (2, 0, -2) turned and (12, 0, -2) in the world.
        /// </summary>
        public Vector3 Expected()
        {
            var inMiddle = Middle.LocalPosition + Middle.LocalRotation * (Leaf.LocalPosition * Middle.LocalScale);
            return Root.LocalPosition + Root.LocalRotation * (inMiddle * Root.LocalScale);
        }
    }

    [Fact]
    public void A_leaf_follows_every_move_of_its_ancestors_whether_or_not_it_was_read_in_between()
    {
        var chain = new Chain();
        Action<Chain>[] moves =
        [
            c => c.Root.LocalPosition = new Vector3(0, 5, 0),
            c => c.Middle.LocalPosition = new Vector3(3, 0, -1),
            c => c.Root.LocalAngles = new Vector3(0, -45, 0),
            c => c.Middle.LocalScale = new Vector3(1, 1, 3),
            c => c.Root.LocalScale = Vector3.One,
            c => c.Leaf.LocalPosition = new Vector3(2, 0, 0),
            c => c.Middle.Position = new Vector3(7, 7, 7),
        ];

        Assert.Equal(chain.Expected(), chain.Leaf.Position);
        // An odd step makes a second move before the leaf is read, as step 5 also runs move 1, so
        // one reading has to take in two changes.
        for (var i = 0; i < moves.Length; i++)
        {
            moves[i](chain);

            // Every other time, the middle is read but the leaf is not, so the leaf must notice a change made two levels up.
            if (i % 2 == 0) _ = chain.Middle.Position;
            else moves[(i + 3) % moves.Length](chain);
            AssertNear(chain.Expected(), chain.Leaf.Position);
        }

        // Step 6 is even and adds no second move, which leaves the middle where the last move put
        // it.
        AssertNear(new Vector3(7, 7, 7), chain.Middle.Position);
    }

    [Fact]
    public void The_placement_version_changes_when_the_node_or_an_ancestor_moves_and_only_then()
    {
        var chain = new Chain();
        var version = chain.Leaf.PlacementVersion;
        Assert.Equal(version, chain.Leaf.PlacementVersion);

        chain.Root.LocalPosition += Vector3.UnitX;
        // Arguments are evaluated from left to right, so the old version is compared with the new
        // one, which is then kept for the next check.
        Assert.NotEqual(version, version = chain.Leaf.PlacementVersion);
        Assert.Equal(version, chain.Leaf.PlacementVersion);

        chain.Middle.LocalAngles = new Vector3(0, 30, 0);
        // Reading the middle first brings it up to date, so the leaf can't learn of the change
        // from a parent that is still waiting to be placed.
        _ = chain.Middle.PlacementVersion;
        Assert.NotEqual(version, version = chain.Leaf.PlacementVersion);

        chain.Leaf.LocalScale = new Vector3(2, 2, 2);
        Assert.NotEqual(version, chain.Leaf.PlacementVersion);
    }

    [Fact]
    public void A_node_moved_to_another_parent_is_placed_from_that_parent()
    {
        var (first, second) = (new Chain(), new Chain());
        second.Root.LocalPosition = new Vector3(-50, 0, 0);
        _ = (first.Leaf.Position, second.Leaf.Position);

        // Both middles have been placed as often, so their versions agree: the move alone must make the leaf look again.
        first.Leaf.SetParent(second.Middle, keepWorldPlacement: false);
        // Both leaves have the same local position, so the second chain's result also holds for
        // the leaf that moved in.
        AssertNear(second.Expected(), first.Leaf.Position);

        var world = first.Leaf.Position;
        first.Leaf.SetParent(first.Middle);
        AssertNear(world, first.Leaf.Position);
        // The root's own scale and turn don't apply to its position, so 4 along Z moves the leaf
        // by just 4.
        first.Root.LocalPosition += new Vector3(0, 0, 4);
        AssertNear(world + new Vector3(0, 0, 4), first.Leaf.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");
}
