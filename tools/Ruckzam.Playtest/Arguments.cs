/*
 * Reads words from a list and removes each one as it is taken. Flags and named options are
 * searched for anywhere in the list, whereas Next takes whatever stands first, so options must be
 * taken before it. End then rejects anything left over, and bad input surfaces as a
 * UsageException.
 */
using System.Globalization;

namespace Ruckzam.Playtest;

public sealed class UsageException(string message) : Exception(message);

/// <summary>The words of a command line or of a script step. Each is taken once; options are taken first.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> left = [.. words];

    public bool Flag(string name) => left.Remove(name);

    public T Option<T>(string name, T fallback) where T : IParsable<T>
    {
        var index = left.IndexOf(name);
        if (index < 0) return fallback;
        // Removing the name moves its value to the same index: in "--fps 30 go" the 30 slides to
        // 0, is taken there, and "go" remains.
        left.RemoveAt(index);
        return Take<T>(index, $"a value for {name}");
    }

    /// <summary>A whole number within bounds; null when the option is not given.</summary>
    public int? Option(string name, int least, int most) =>
        !left.Contains(name) ? null
        : Option(name, 0) is var value && value >= least && value <= most ? value
        : throw new UsageException($"{name} must be from {least} to {most}");

    public string Next(string meaning) => Next<string>(meaning);

    public T Next<T>(string meaning) where T : IParsable<T> => Take<T>(0, meaning);

    /// <summary>
    /// The fallback stands in only when no words are left; a word that does not parse still throws.
    /// </summary>
    public T NextOr<T>(T fallback) where T : IParsable<T> => left.Count == 0 ? fallback : Take<T>(0, "another value");

    public void End()
    {
        if (left.Count > 0) throw new UsageException($"unexpected {left[0]}");
    }

    private T Take<T>(int index, string meaning) where T : IParsable<T>
    {
        if (index >= left.Count) throw new UsageException($"expected {meaning}");
        var word = left[index];
        left.RemoveAt(index);
        return T.TryParse(word, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"expected {meaning}, not {word}");
    }
}
