using System.Text.Json;

namespace Ruckzam.Playtest;

/// <summary>The last line of a verb's output, which scripts read.</summary>
internal static class JsonLine
{
    public static void Print(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures));
}
