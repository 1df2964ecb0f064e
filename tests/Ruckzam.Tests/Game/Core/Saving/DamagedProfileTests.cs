/*
 * The fixture plays one session, then records the profile's file names and its progress as counts.
 * For each kind of damage the test copies that profile once per file, spoils the one file, plays a
 * short session on the copy and compares the counts with the fixture's. The fixture's own profile
 * is shared by all the cases, so nothing may play on it or change it after it is built. Failures
 * are gathered and reported together, so one bad file does not hide the others.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Ruckzam.Content.Items;
using Ruckzam.Game.Core.LevelState;
using Ruckzam.Game.Core.SceneLoading;
using Ruckzam.Game.Items.Catalogue;

namespace Ruckzam.Tests.Game.Core.Saving;

/// <summary>
/// Each file of a seasoned player's data folder is damaged in turn. The game still reaches the menu and a level, logs
/// nothing but the damage, and what the other files hold is not lost.
/// </summary>
public partial class DamagedProfileTests(DamagedProfileTests.SeasonedPlayer player) : IClassFixture<DamagedProfileTests.SeasonedPlayer>
{
    public static TheoryData<string> Damages => ["empty", "cut short", "zero-filled", "wrong shape", "out of range"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void The_game_plays_on_and_keeps_what_other_files_hold(string damage)
    {
        // A count of zero could not go down, so the comparison would prove nothing for it.
        Assert.All(player.Progress.Counts.Values, count => Assert.True(count > 0));
        Assert.Contains("kw_progressData.kavro", player.Files);
        var failures = new List<string>();
        // Up to three games run at a time, each on its own copy of the profile; the list of
        // failures is the one thing they write in common, hence the lock.
        Parallel.ForEach(player.Files, new ParallelOptions { MaxDegreeOfParallelism = 3 }, file =>
        {
            using var profile = player.Copy();
            var path = Path.Combine(profile.Options.DataFolder, file);
            File.WriteAllBytes(path, Damage(File.ReadAllBytes(path), damage));
            try
            {
                Fresh.Run(profile, PlayOnce);
                // Counts held by the damaged file itself are exempt, and only a fall is a loss:
                // gold earned during the session does no harm.
                var lost = Progress.Of(profile).LostSince(player.Progress, damagedFile: file);
                if (lost.Count > 0) lock (failures) failures.Add($"{file}: lost {string.Join(", ", lost)}");
            }
            catch (Exception failure)
            {
                // Failed assertions arrive here as exceptions too, so the remaining files are
                // still tried.
                lock (failures) failures.Add($"{file}: {Summary(failure.Message)}");
            }
        });
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    /// <summary>Boots, goes on with the interrupted level or starts the next one, and closes the game in it.</summary>
    private static void PlayOnce(Driver game)
    {
        // A load under way counts as being in a level, since the menu can't be tapped then.
        static bool IsInLevel() => GameManager.instance?.isLevelActive == true || SceneLoader.IsLoading;

        game.Boot();
        game.Wait(2);
        // After boot the game may already be on its way into a level, offer to continue the
        // interrupted one, or stand in the menu. Which one happens depends on the file that was
        // damaged, so all three are handled.
        if (!IsInLevel() && game.Sees("Welcome back!"))
        {
            game.Tap("Continue");
            game.Wait(2);
        }

        if (!IsInLevel())
        {
            game.DismissPopupsUntil(() => game.Sees("Play button"));
            game.Tap("Play button");
        }

        game.WaitUntil(() => GameManager.instance?.isLevelActive == true);
        game.Wait(3);
        // Not every kind of damage to every file is reported, so an error is expected only if it
        // was logged. Any other logged error is left unexpected.
        foreach (var report in damageReports.Where(report => game.Logged.Any(entry => entry.IsError && entry.Message.Contains(report))))
            game.ExpectError(report);
    }

    /// <summary>What the game says of damage: a file set aside, or a level that can't go on without its hand-off.</summary>
    private static readonly string[] damageReports = ["is damaged", "GameLoader file does not"];

    /// <summary>The first line of each failure and logged error, without the stacks.</summary>
    private static string Summary(string failure) => string.Join("\n  ", failure.Split('\n')
        .Where(line => line.Contains("logged error:") || line.Contains("Exception:")).Select(line => line.Trim()).Distinct());

    /// <summary>
    /// Builds the new content from the old. A file of 101 bytes is cut to 50; an array is replaced
    /// by an object and anything else by an array of mixed values. Out of range keeps the structure
    /// and swaps each number for the lowest or highest 32-bit integer, by whether its position is
    /// even or odd. An unknown name throws, so a misspelt case can't pass as undamaged.
    /// </summary>
    private static byte[] Damage(byte[] content, string damage) => damage switch
    {
        "empty" => [],
        "cut short" => content[..(content.Length / 2)],
        "zero-filled" => new byte[content.Length],
        "wrong shape" => Encoding.UTF8.GetBytes(content.Length > 0 && content[0] == '[' ? """{"a":1}""" : """[1,"two",{"keys":[1],"values":[]}]"""),
        "out of range" => Encoding.UTF8.GetBytes(Number().Replace(Encoding.UTF8.GetString(content),
            match => match.Index % 2 == 0 ? "-2147483648" : "2147483647")),
        _ => throw new ArgumentException(damage),
    };

    /// <summary>
    /// Matches whole numbers and decimals that do not touch a letter, digit, underscore or dot. In
    /// {"a1":1.5} the 1 of the key stays, while 1.5 is taken in one piece; it starts at position 6,
    /// which is even, and so becomes -2147483648.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])-?\d+(\.\d+)?(?![\w.])")]
    private static partial Regex Number();

    /// <summary>Has won three levels, holds gear and currencies, and closed the game in the middle of the fourth.</summary>
    public sealed class SeasonedPlayer : IDisposable
    {
        private readonly Profile profile = new();

        public SeasonedPlayer()
        {
            Fresh.Run(profile, game =>
            {
                game.BootToLevel(new PlayerProgress
                {
                    LevelsCompleted = 3, Gold = 40000, Diamonds = 3000, Stamina = 60, Chips = 40,
                    Items = [(TicketItems.ChipTicket, 2), (EquipmentFamilies.FrostParka[RankColor.Green], 1)],
                });
                // The level must still be in progress when the game is killed, so that the files
                // include its unfinished state.
                game.Wait(20);
                game.Kill();
            });
            // Both are read only after the game has ended, when the folder no longer changes. The
            // name filter keeps to save files and preferences, and ordinal sorting gives a fixed
            // order.
            Progress = Progress.Of(profile);
            Files = [.. Directory.GetFiles(profile.Options.DataFolder)
                .Select(Path.GetFileName).OfType<string>()
                .Where(name => name.EndsWith(".kavro", StringComparison.Ordinal) || name == "preferences.json")
                .Order(StringComparer.Ordinal)];
        }

        public Progress Progress { get; }

        public List<string> Files { get; }

        /// <summary>
        /// The caller owns the copy and must dispose of it. Subfolders are not copied.
        /// </summary>
        public Profile Copy()
        {
            var copy = new Profile();
            foreach (var file in Directory.GetFiles(profile.Options.DataFolder))
                File.Copy(file, Path.Combine(copy.Options.DataFolder, Path.GetFileName(file)));
            return copy;
        }

        public void Dispose() => profile.Dispose();
    }

    /// <summary>What a player would miss, each count with the file that holds it.</summary>
    public sealed record Progress(IReadOnlyDictionary<(string File, string Count), long> Counts)
    {
        public static Progress Of(Profile profile)
        {
            // A file that is missing or is not valid JSON reads as null. Its counts then become 0
            // and show up as a loss instead of stopping the comparison.
            JsonNode? Read(string file)
            {
                try
                {
                    return JsonNode.Parse(File.ReadAllText(Path.Combine(profile.Options.DataFolder, file)));
                }
                catch (Exception e) when (e is IOException or System.Text.Json.JsonException)
                {
                    return null;
                }
            }

            // Anything but a whole number that fits a long counts as 0.
            long Number(JsonNode? node) => node is JsonValue value && value.TryGetValue<long>(out var number) ? number : 0;
            var preferences = Read("preferences.json");
            var weapon = Read("weapon_AK-47_DynamicData.kavro");
            // Rank and level are joined into one number so that a higher rank outweighs a lower
            // level: rank 2 at level 5 gives 2005, above the 1040 of rank 1 at level 40.
            var counts = new Dictionary<(string, string), long>
            {
                [("preferences.json", "gold")] = Number(preferences?["n_Gold_count"]),
                [("preferences.json", "diamonds")] = Number(preferences?["n_Diamond_count"]),
                [("preferences.json", "chips")] = Number(preferences?["n_WeaponChip_count"]),
                [("level_status_data.kavro", "levels won")] = Read("level_status_data.kavro")?["dataList"]?.AsArray()
                    .Count(level => level?["isCompleted"]?.GetValue<bool>() == true) ?? 0,
                [("qv_inventoryData.kavro", "items")] = Read("qv_inventoryData.kavro")?["items"]?.AsArray()
                    .Sum(item => Number(item?["amount"])) ?? 0,
                [("weapon_AK-47_DynamicData.kavro", "weapon rank")] = Number(weapon?["rank"]) * 1000 + Number(weapon?["level"]),
            };
            return new Progress(counts);
        }

        /// <summary>The counts, held by other files than the damaged one, that have gone down.</summary>
        public List<string> LostSince(Progress before, string damagedFile) =>
        [
            .. before.Counts.Where(count => count.Key.File != damagedFile && Counts[count.Key] < count.Value)
                .Select(count => $"{count.Key.Count} ({count.Value} before, {Counts[count.Key]} after)"),
        ];
    }
}
