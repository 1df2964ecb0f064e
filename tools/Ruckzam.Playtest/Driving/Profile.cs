/*
 * Ties launch options to a data folder and takes care of that folder's lifetime. From builds a
 * profile out of command-line arguments, with the defaults of LaunchOptions for what is left out,
 * and Dispose ends it.
 */
using System.Text.Json.Nodes;

namespace Ruckzam.Playtest.Driving;

/// <summary>One player's data folder and what to launch it with. Unless a folder is given, it is a temporary one.</summary>
public sealed class Profile : IDisposable
{
    /// <summary>
    /// Null when the caller named a folder, so Dispose deletes only a folder that this profile
    /// created itself.
    /// </summary>
    private readonly DirectoryInfo? temporary;

    public Profile(string dataFolder = "")
    {
        temporary = dataFolder == "" ? Directory.CreateTempSubdirectory("ruckzam-") : null;
        Options = new LaunchOptions(temporary?.FullName ?? Path.GetFullPath(dataFolder));
    }

    public LaunchOptions Options { get; set; }

    public static Profile From(Arguments arguments)
    {
        var profile = new Profile(arguments.Option("--data", ""));
        var usual = profile.Options;
        profile.Options = usual with
        {
            Seed = arguments.Option("--seed", usual.Seed),
            Now = arguments.Option("--now", usual.Now),
            Fps = arguments.Option("--fps", usual.Fps),
            SettingsFile = arguments.Option("--settings", usual.SettingsFile),
            Window = arguments.Flag("--window"),
        };
        // The constructor may already have made a temporary folder, and the caller gets no profile
        // to dispose of when this throws, so it is disposed of here first.
        if (profile.Options.Fps > 0) return profile;
        profile.Dispose();
        throw new UsageException("--fps must be above 0");
    }

    /// <summary>Only while the game is closed.</summary>
    public static void SetPreference(string dataFolder, string key, JsonNode value)
    {
        // Creates the folder if it is missing. The other keys in the file are kept, and a value
        // already under this key is replaced.
        var path = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "preferences.json");
        var preferences = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))! : new JsonObject();
        preferences[key] = value;
        File.WriteAllText(path, preferences.ToJsonString());
    }

    public void Dispose() => temporary?.Delete(recursive: true);
}
