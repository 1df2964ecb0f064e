using Ruckzam.Playtest.Driving;

namespace Ruckzam.Tests;

/// <summary>The files of a data folder, as something outside the game finds and leaves them.</summary>
internal static class DataFiles
{
    public static string PathOf(this Driver game, string file) => Path.Combine(game.Options.DataFolder, file);

    public static void PutFile(this Driver game, string file, string text) => File.WriteAllText(game.PathOf(file), text);

    /// <summary>Waits for the running game's writes first.</summary>
    public static string ReadFile(this Driver game, string file)
    {
        if (game.IsRunning) DataFolder.Files.Finish();
        return File.ReadAllText(game.PathOf(file));
    }
}
