using System.Text.RegularExpressions;

namespace Ruckzam.Playtest.Scripts;

/// <summary>One step of a script: its name and its words, of which quoted ones may hold spaces.</summary>
public sealed partial record ScriptLine(int Number, string Text)
{
    private List<Match> Words => [.. Word().Matches(Text).TakeWhile(word => !word.Value.StartsWith('#'))];

    public string Name => Words[0].Value;

    public bool EndsQuoted => Words[^1].Groups["quoted"].Success;

    public static List<ScriptLine> Parse(string script) =>
        [.. script.Split('\n').Select((text, index) => new ScriptLine(index + 1, text.Trim())).Where(line => line.Words.Count > 0)];

    /// <summary>Hands the step's arguments to a reader, which must use them all.</summary>
    public T Read<T>(Func<Arguments, T> read)
    {
        try
        {
            var arguments = new Arguments(Words.Skip(1).Select(word => word.Groups["quoted"] is { Success: true } inner ? inner.Value : word.Value));
            var result = read(arguments);
            arguments.End();
            return result;
        }
        catch (UsageException problem)
        {
            throw new UsageException($"{this}: {problem.Message}");
        }
    }

    public override string ToString() => $"line {Number} ({Text})";

    [GeneratedRegex("""
        "(?<quoted>[^"]*)"|\S+
        """)]
    private static partial Regex Word();
}
