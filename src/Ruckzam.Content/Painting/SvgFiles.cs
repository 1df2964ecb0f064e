/*
 * Turns the SVG resources embedded in this assembly into sprites. Load, Sliced and Soft each give
 * the sprite a delegate from Reader that opens the resource when invoked, and only Load keeps its
 * result in the shared dictionary.
 */
using System.Collections.Concurrent;

namespace Ruckzam.Content.Painting;

/// <summary>The .svg files of this project, wherever they lie, by their names without the extension.</summary>
public static class SvgFiles
{
    const string EXTENSION = ".svg";

    static readonly ConcurrentDictionary<string, Sprite> sprites = [];

    public static IEnumerable<string> Names => typeof(SvgFiles).Assembly.GetManifestResourceNames()
        .Where(file => file.EndsWith(EXTENSION, StringComparison.Ordinal))
        .Select(file => file[..^EXTENSION.Length])
        .Order(StringComparer.Ordinal);

    /// <summary>The same sprite on every call.</summary>
    public static Sprite Load(string name) => sprites.GetOrAdd(name, key => new(key, Reader(key)));

    /// <summary>
    /// Builds a new sprite per call, so the borders never reach the one that Load shares.
    /// </summary>
    public static Sprite Sliced(string name, Borders borders) => new(name, Reader(name)) { Borders = borders };

    public static Sprite Soft(string name) => new(name, Reader(name)) { IsSoft = true };

    /// <summary>
    /// A wrong name throws when the delegate runs, not when it is made.
    /// </summary>
    static Func<string> Reader(string name) => () =>
    {
        using var file = new StreamReader(typeof(SvgFiles).Assembly.GetManifestResourceStream(name + EXTENSION)
            ?? throw new ArgumentException($"There is no picture {name}{EXTENSION}.", nameof(name)));
        return file.ReadToEnd();
    };
}
