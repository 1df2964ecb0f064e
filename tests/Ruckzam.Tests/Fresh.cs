using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Ruckzam.Playtest;

namespace Ruckzam.Tests;

/// <summary>
/// Runs the body of a test in a new process, since the engine and the game are static. Any error that the game logs
/// fails it. What the body captures travels there as JSON, so capture only plain values; nothing travels back but the
/// text that it prints.
/// </summary>
internal static class Fresh
{
    public const string VERB = "fresh";

    private const BindingFlags FIELDS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly JsonSerializerOptions json = new() { IncludeFields = true };

    /// <summary>On an empty data folder. The game has not been launched yet.</summary>
    public static string Run(Action<Driver> body)
    {
        using var profile = new Profile();
        return Run(profile, body);
    }

    /// <summary>Two runs on one profile are a restart.</summary>
    public static string Run(Profile profile, Action<Driver> body) => Checked(ChildProcess.Run("Ruckzam.Tests",
        [VERB, $"{body.Method.MetadataToken}", .. profile.Options.ToWords()], body.Target is null ? "" : Pack(body.Target)));

    /// <summary>Runs a playtest script, and returns what it printed.</summary>
    public static string Script(string script, Profile? profile = null) =>
        Checked(ChildProcess.RunPlaytest(["run", "-", .. profile?.Options.ToWords() ?? []], script));

    public static int RunChild(string[] words)
    {
        var arguments = new Arguments(words);
        using var profile = Profile.From(arguments);
        var method = (MethodInfo)typeof(Fresh).Module.ResolveMethod(arguments.Next<int>("a method"))!;
        var closure = method.IsStatic ? null : Unpack(Console.In.ReadToEnd(), method.DeclaringType!);
        return new Driver(profile.Options).Play(method.CreateDelegate<Action<Driver>>(closure));
    }

    private static string Checked(ChildProcess run)
    {
        Assert.True(run.Succeeded, $"{run.Errors}\n{run.Output}");
        return run.Output;
    }

    private static IEnumerable<FieldInfo> Captured(Type closure) =>
        closure.GetFields(FIELDS).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)));

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static string Pack(object? value) => value is not null && IsClosure(value.GetType())
        ? JsonSerializer.Serialize(Captured(value.GetType()).Select(field => Pack(field.GetValue(value))))
        : JsonSerializer.Serialize(value is Profile profile ? profile.Options.DataFolder : value, json);

    private static object? Unpack(string text, Type type)
    {
        if (type == typeof(Profile)) return new Profile(JsonSerializer.Deserialize<string>(text)!);
        if (!IsClosure(type)) return JsonSerializer.Deserialize(text, type, json);
        var closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (field, packed) in Captured(type).Zip(JsonSerializer.Deserialize<string[]>(text) ?? []))
            field.SetValue(closure, Unpack(packed, field.FieldType));
        return closure;
    }
}
