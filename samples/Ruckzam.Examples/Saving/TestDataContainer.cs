/*
 * Defines the record of the JSON test, with a random maker and a comparison that forgives tiny
 * differences between floats.
 */
namespace Ruckzam.Examples.Saving;

public sealed class SubTestDataContainer
{
    public Vector3 randomPos;
}

public sealed class TestDataContainer
{
    /// <summary>
    /// Compared with a squared distance, which spares a root: positions less than about 0.00001
    /// apart count as the same.
    /// </summary>
    private const float SAME_PLACE_SQUARED = 9.9999994e-11f;

    public float firstID;
    public float secondID;
    public int[] randomData = [];
    public SubTestDataContainer subTestData = new();

    /// <summary>
    /// The array may be empty, so that case is tested too.
    /// </summary>
    public static TestDataContainer Random() => new()
    {
        firstID = Rng.Value,
        secondID = Rng.Value,
        randomData = RandomList.Of(0, 3, () => Rng.Range(0, 100)),
        subTestData = new() { randomPos = Rng.InsideUnitSphere },
    };

    public bool IsIdentical(TestDataContainer other) =>
        Maths.IsNear(firstID, other.firstID) && Maths.IsNear(secondID, other.secondID) && randomData.SequenceEqual(other.randomData)
        && Vector3.DistanceSquared(subTestData.randomPos, other.subTestData.randomPos) < SAME_PLACE_SQUARED;
}
