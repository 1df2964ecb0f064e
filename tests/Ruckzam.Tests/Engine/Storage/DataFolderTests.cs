/*
 * Checks what the data folder keeps and what it refuses, within one run of the game and across
 * several. A Profile handed to more than one Fresh.Run stands for one player's folder, so a run
 * finds what the one before left there. The tests end runs by kill or quit, or put broken files in
 * place, and then look at the values, the errors and the files.
 */
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Tests.Engine.Storage;

public class DataFolderTests
{
    [Fact]
    public void Preferences_and_the_previous_log_outlive_a_kill()
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.Open();
            // These values show up a careless format: int.MaxValue has no exact float, 0.1 has no
            // exact binary form, and the name holds quotes and a non-ASCII letter.
            Preferences.SetInt("count", int.MaxValue);
            Preferences.SetFloat("time", 0.1f);
            Preferences.SetString("name", "Bö \"B\"");
            Preferences.SetInt("gone", 1);
            Preferences.Delete("gone");
            Log.Warning("first run");
            game.Step();
            // The kill follows a single frame and no Quit, so the next run can find only what had
            // been saved by then.
            game.Kill();
        });
        Fresh.Run(profile, game =>
        {
            game.Open();
            Assert.Equal(int.MaxValue, Preferences.GetInt("count"));
            Assert.Equal(0.1f, Preferences.GetFloat("time"));
            Assert.Equal("Bö \"B\"", Preferences.GetString("name"));
            // A value stored as another type gives the fallback, as if it were absent.
            Assert.Equal(7, Preferences.GetInt("name", 7));
            Assert.False(Preferences.Has("gone") || Preferences.WereEverDamaged);
            game.Quit();
            Assert.Contains("first run", game.ReadFile("log.previous.txt"));
            Assert.DoesNotContain("first run", game.ReadFile("log.txt"));
        });
    }

    /// <summary>
    /// The cases are an empty file, a value of the wrong kind, half of a surrogate pair, and text
    /// cut short, which goes into both copies.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("{\"count\": [1]}", true)]
    [InlineData("{\"count\": \"\\ud800\"}", true)]
    [InlineData("{\"count\": 1", false)]
    public void Damaged_preferences_fall_back_on_the_last_good_copy_and_never_pass_for_new(string damaged, bool hasGoodCopy)
    {
        using var profile = new Profile();
        Fresh.Run(profile, game =>
        {
            game.Open();
            Preferences.SetInt("count", 5);
            game.Quit();
            // Written after Quit, so that the game's own last save can't replace the damage.
            game.PutFile("preferences.json", damaged);
            if (!hasGoodCopy) game.PutFile("preferences.last-good.json", damaged);
        });
        Fresh.Run(profile, game =>
        {
            game.Open();
            game.ExpectError(".json is damaged");
            // Gives this run a change to save, so the third run shows that the recovered count and
            // the mark of damage outlast it.
            Preferences.SetInt("other", 1);
        });
        Fresh.Run(profile, game =>
        {
            game.Open();
            Assert.Equal(hasGoodCopy ? 5 : 0, Preferences.GetInt("count"));
            Assert.True(Preferences.WereEverDamaged);
        });
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_and_touches_nothing() => Fresh.Run(first =>
    {
        first.Open();
        var before = Directory.GetFiles(first.Options.DataFolder).Order().ToList();
        // Called while the first game still runs, since its hold on the folder is what the second
        // must run into.
        OpenSecondCopy(first.Options.DataFolder);
        Assert.Equal(before, Directory.GetFiles(first.Options.DataFolder).Order());
    });

    [Fact]
    public void A_folder_that_cannot_be_written_is_refused() => Fresh.Run(game =>
    {
        game.PutFile("file", "");
        // The parent of this path is a file, so no folder can be made there.
        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(game.PathOf("file/folder")));
        Assert.Contains("can't be written", refusal.Message);
    });

    /// <summary>
    /// A value of the wrong type costs only its own field, so the host is kept. Text that can't be
    /// read as JSON costs the whole file, and even a host that stands before the error goes back to
    /// "none".
    /// </summary>
    [Theory]
    [InlineData("{\"host\": \"a.example\", \"port\": 2}", "a.example", 2, "")]
    [InlineData("{\"host\": \"a.example\", \"port\": \"two\"}", "a.example", 1, "settings.json: the field \"port\"")]
    [InlineData("{\"host\": \"a.example\", \"port\": two}", "none", 1, "settings.json is broken at the field \"port\"")]
    [InlineData("{\"\\ud800\": 2}", "none", 1, "settings.json is broken")]
    [InlineData("", "none", 1, "settings.json is broken")]
    public void A_broken_setting_is_named_and_left_at_its_default(string text, string host, int port, string error) => Fresh.Run(game =>
    {
        game.PutFile("settings.json", text);
        game.Host.SettingsFile = game.PathOf("settings.json");
        game.Open();
        Assert.Equal((host, port), (new Setting<string>("host", "none").Value, new Setting<int>("port", 1).Value));
        if (error != "") game.ExpectError(error);
    });

    private static void OpenSecondCopy(string folder) => Fresh.Run(new Profile(folder), second =>
        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => second.Open()).Message));
}
