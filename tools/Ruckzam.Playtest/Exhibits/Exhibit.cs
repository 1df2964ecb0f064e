using System.Text.Json;
using Ruckzam.Playtest.Driving;

namespace Ruckzam.Playtest.Exhibits;

/// <summary>
/// One launch of the game that leaves pictures or sounds in the gallery. Every subclass is found by itself, and its
/// files are named after it.
/// </summary>
public abstract class Exhibit
{
    internal virtual string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Exhibit), ""));

    internal string Folder { get; set; } = "";

    /// <summary>The game has not been launched yet.</summary>
    public abstract void Show(Driver game);

    /// <summary>Where to write a file of this exhibit, such as "crowd.png".</summary>
    protected string PathOf(string fileName)
    {
        var path = Path.Combine(Folder, $"{Name}-{fileName}");
        Console.WriteLine(path);
        return path;
    }
}
