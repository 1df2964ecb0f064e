/*
 * Holds one record in memory and moves it to and from a save file. Buttons set the switches, the
 * next OnUpdate acts on them, and OnCreate loads once, so that a record saved earlier comes back.
 * The node must also carry a PersistentIdentifier, which gives the file its name.
 */
using Ruckzam.Game.Core.Saving;

namespace Ruckzam.Examples.Saving;

/// <summary>Keeps a record in a save file that is named after its node's persistent identifier.</summary>
public sealed class SaveDataTester : Component
{
    public sealed class TestData : SaveData
    {
        public int someInteger;
        public float someFloat;
        public Vector3 someStruct;
        public int[] someArray = [];
        public List<float> someList = [];
        public CustomStruct[] someStructArray = [];

        /// <summary>
        /// Integer ranges leave out their upper bound, hence 101 for a greatest value of 100.
        /// RandomList adds that 1 itself, so someArray has 5 to 14 items.
        /// </summary>
        public static TestData Random() => new()
        {
            someInteger = Rng.Range(-100, 101),
            someFloat = Rng.Range(-100f, 100f),
            someStruct = Rng.InsideUnitSphere,
            someArray = RandomList.Of(5, 14, () => Rng.Range(-20, 21)),
            someList = [.. RandomList.Of(3, 9, () => Rng.Value)],
            someStructArray = RandomList.Of(5, 9,
                () => new CustomStruct { someBool = Rng.Value < 0.5f, someVector = Rng.InsideUnitSphere }),
        };
    }

    public struct CustomStruct
    {
        public bool someBool;
        public Vector3 someVector;
    }

    public bool save;
    public bool load;
    public bool clear;
    public bool randomize;

    public TestData data { get; private set; } = new();

    private string SaveName => "tester_" + Node.Get<PersistentIdentifier>().GetIdentifier();

    protected override void OnCreate() => Load();

    protected override void OnUpdate()
    {
        // The order settles what switches set together do: a save writes the record before a clear
        // empties it, and randomize comes last and wins.
        if (save) SaveUtility.SaveToDisk(data, SaveName);
        if (load) Load();
        if (clear) data = new TestData();
        if (randomize) data = TestData.Random();
        save = load = clear = randomize = false;
    }

    /// <summary>
    /// If nothing can be loaded the present record stays, which at creation is an empty one.
    /// </summary>
    private void Load() => data = SaveUtility.TryLoadFromDisk(SaveName, out TestData? saved) ? saved : data;
}
