/*
 * Pins down what saving leaves on disk: file names, exact JSON text, what erasing removes, and how
 * damaged or unreadable values are treated. The tests write through SaveUtility, ValueDatabase or
 * StoredDate, then look at the raw files or read the value back. A new ValueDatabase with a name
 * already used serves to show what was really stored, apart from the memory of the first one.
 */
using System.Globalization;
using Ruckzam.Game.Core.Saving;
using Ruckzam.Game.Items.Weapons;
using Ruckzam.Game.Levels.Launch;

namespace Ruckzam.Tests.Game.Core.Saving;

public class SaveUtilityTests
{
    [Fact]
    public void Records_and_databases_keep_their_file_names_and_format() => Fresh.Run(game =>
    {
        game.Open();
        // Fields left at their defaults are written as well, and the weapon is stored as its
        // number, so renumbering the enum would change the meaning of old saves.
        var run = new GameplayData { equipmentPower = 1.5f, equippedWeapon = WeaponName.AWP, specialSkillIndexList = [2, 2] };
        SaveUtility.SaveToDisk(run, "run");
        SaveUtility.IntDatabase.Set("b", 1);
        SaveUtility.IntDatabase.Set("ä", 2);
        // Setting a key again replaces its value in place: b keeps the first position and the file
        // holds the values 3, 2.
        SaveUtility.IntDatabase.Set("b", 3);
        SaveUtility.Vec3Database.Set("at", new Vector3(1.5f, 2.5f, -3.5f));

        Assert.Equal("""{"isChallenge":false,"levelIndex":0,"challengeIndex":0,"equipmentPower":1.5,"character":"""
            + """0,"equippedWeapon":3,"specialSkillIndexList":[2,2]}""", game.ReadFile("run.kavro"));
        Assert.Equal("""{"keys":["b","ä"],"values":[3,2]}""", game.ReadFile("_GlobalInteger_Int32_Database.kavro"));
        Assert.Equal("""{"keys":["at"],"values":[{"x":1.5,"y":2.5,"z":-3.5}]}""",
            game.ReadFile("_GlobalVec3_Vector3_Database.kavro"));
        // The first byte must be the brace itself, with no byte order mark before it.
        Assert.Equal((byte)'{', File.ReadAllBytes(SaveUtility.BuildPath("run"))[0]);
        Assert.Equal(new Vector3(1.5f, 2.5f, -3.5f), new ValueDatabase<Vector3>("_GlobalVec3").Get("at", default));

        // With manual saving a value stays in memory, so a second database finds nothing until the
        // first is dumped to disk.
        var manual = new ValueDatabase<bool>("manual") { manualSaving = true };
        manual.Set("flag", true);
        Assert.False(new ValueDatabase<bool>("manual").Get("flag", false));
        manual.DumpDatabaseToDisk();
        Assert.True(new ValueDatabase<bool>("manual").Get("flag", false));
    });

    [Fact]
    public void Erasing_all_leaves_only_the_five_empty_global_databases() => Fresh.Run(game =>
    {
        game.PutFile("old.kavro", "{}");
        game.PutFile("notes.txt", "mine");
        game.Open();
        // A save made just before the erase must not turn up on disk after it.
        SaveUtility.SaveToDisk(new GameplayData(), "stillQueued");
        SaveUtility.StringDatabase.Set("key", "value");
        SaveUtility.EraseAllData();
        Assert.Equal("none", SaveUtility.StringDatabase.Get("key", "none"));

        // Quitting comes first so that pending writes are finished. Exactly five files may remain,
        // so a surviving old.kavro or stillQueued would fail the comparison.
        game.Quit();
        Assert.Equal(Enumerable.Repeat("""{"keys":[],"values":[]}""", 5),
            Directory.GetFiles(game.Options.DataFolder, "*.kavro").Select(File.ReadAllText));
        Assert.Equal("mine", game.ReadFile("notes.txt"));
    });

    [Fact]
    public void A_damaged_file_is_set_aside_logged_and_read_as_missing() => Fresh.Run(game =>
    {
        // The cases range from no text, zero bytes and broken JSON to valid JSON that is no
        // database: a wrong root, missing or null lists, a null key, a value of the wrong type,
        // and two keys with one value.
        string[] damaged = [
            "", "\0\0\0", """{"keys":["a"],"val""", "[]", "null", "{}", """{"keys":["a"],"values":["one"]}""",
            """{"keys":["a","b"],"values":[1]}""", """{"keys":null,"values":[]}""", """{"keys":[null],"values":[1]}""",
        ];
        game.Open();
        foreach (var (index, text) in damaged.Index())
        {
            var file = $"case{index}_Int32_Database.kavro";
            game.PutFile(file, text);
            // The read does the repair: it gives the default, logs the error, keeps the old text
            // under .damaged and leaves an empty database in its place.
            Assert.Equal(-1, new ValueDatabase<int>($"case{index}").Get("a", -1));
            game.ExpectError($"{file} is damaged");
            Assert.Equal(text, game.ReadFile(file + ".damaged"));
            Assert.Equal("""{"keys":[],"values":[]}""", game.ReadFile(file));
        }
    });

    [Fact]
    public void A_date_stored_in_another_form_reads_as_missing() => Fresh.Run(game =>
    {
        game.Open();
        // Day 25 matters: written day first, it can't be read as a month, so the other pattern
        // fails. A day up to 12 could be read as a different date.
        var date = new DateTime(2026, 1, 25, 13, 5, 9);
        CultureInfo.CurrentCulture = WithDatePattern("dd/MM/yyyy");
        StoredDate.Set("when", date);
        Assert.Equal(date, StoredDate.Get("when"));

        CultureInfo.CurrentCulture = WithDatePattern("MM/dd/yyyy");
        Assert.Null(StoredDate.Get("when"));
        Assert.Null(StoredDate.Get("never"));
    });

    private static CultureInfo WithDatePattern(string pattern) => new("") { DateTimeFormat = { ShortDatePattern = pattern } };
}
