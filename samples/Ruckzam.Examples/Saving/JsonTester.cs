namespace Ruckzam.Examples.Saving;

/// <summary>Sends random records to a file and back, and shows whether they survived.</summary>
public sealed class JsonTester : Component
{
    public sealed class Records
    {
        public TestDataContainer[] items = [];
    }

    private const string FILE_NAME = "save.dat";

    public required Label label;

    public static bool AreIdentical(TestDataContainer[] written, TestDataContainer[] read) =>
        written.Length == read.Length && written.Zip(read).All(pair => pair.First.IsIdentical(pair.Second));

    public void TestJsonSerialization()
    {
        var written = new Records { items = RandomList.Of(2, 5, TestDataContainer.Random) };
        var json = RecordJson.Write(written);
        DataFolder.Files.Write(FILE_NAME, json);

        // Until the write has finished, a read is answered from memory.
        DataFolder.Files.Finish();
        var isIdentical = DataFolder.Files.Read(FILE_NAME, RecordJson.Parse<Records>) is { } read && AreIdentical(written.items, read.items);
        label.Text = $"Path: {DataFolder.Location}/{FILE_NAME}\nIs Data Identical: {isIdentical}\nJSON:{json}";
    }
}
