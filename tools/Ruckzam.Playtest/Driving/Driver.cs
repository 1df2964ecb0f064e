using System.Collections.Concurrent;
using Ruckzam.Content;

namespace Ruckzam.Playtest.Driving;

public sealed class StepFailedException(string message) : Exception(message);

/// <summary>Hosts one launch of the game in this process, and plays it as a person would.</summary>
public sealed partial class Driver
{
    private readonly ConcurrentQueue<LogEntry> entries = new();
    private readonly List<string> provoked = [];

    public Driver(LaunchOptions options)
    {
        Options = options;
        Host = new ScriptedHost(options);
        Log.EntryEvent += entries.Enqueue;
    }

    public LaunchOptions Options { get; }

    public ScriptedHost Host { get; }

    public bool IsRunning { get; private set; }

    public IEnumerable<LogEntry> Logged => entries;

    /// <summary>The logged errors that <see cref="ExpectError"/> has not accounted for.</summary>
    public List<LogEntry> Errors => [.. entries.Where(entry => entry.IsError && !provoked.Exists(entry.Message.Contains))];

    /// <summary>Starts the real game and runs its first frame.</summary>
    public void Launch(int firstScene = 0) => Launch(GameScenes.All, firstScene);

    public void Launch(IReadOnlyList<Scene> scenes, int firstScene = 0)
    {
        OpenWindow();
        App.Start(Host, scenes, firstScene);
        IsRunning = true;
        Step();
    }

    /// <summary>Starts the engine on a scene of just these nodes and runs its first frame.</summary>
    public void Open(Func<IEnumerable<Node>> build) => Launch([new Scene("Fixture", build)]);

    public void Open(params Node[] nodes) => Open(() => nodes);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Now += TimeSpan.FromSeconds(1.0 / Options.Fps);
            OutsideWork.Await(TimeSpan.FromSeconds(1.0 / Options.Fps));
            App.Step(1f / Options.Fps);
            ShowFrame();
        }
    }

    /// <summary>Seconds as the player's watch counts them.</summary>
    public void Wait(float seconds) => Step(FramesIn(seconds));

    public void WaitUntil(Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!StepUntil(condition, seconds)) throw new StepFailedException($"still waiting after {seconds} s for {what}");
    }

    /// <summary>As above, for a caller that says itself what it saw and what mends it.</summary>
    public void WaitUntil(Func<bool> condition, float seconds, Func<string> otherwise)
    {
        if (!StepUntil(condition, seconds)) throw new StepFailedException(otherwise());
    }

    public void Minimise() => App.SetBackground(true);

    public void Restore() => App.SetBackground(false);

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        IsRunning = false;
        App.Quit();
    }

    /// <summary>Ends the game with no warning: it gets no callback, and the process must then end.</summary>
    public void Kill()
    {
        IsRunning = false;
        // Writes that are already under way get to finish, so that a kill gives the same files every time.
        DataFolder.Files.Finish();
    }

    /// <summary>Fails unless an error with this text was logged; such errors then no longer count.</summary>
    public void ExpectError(string text)
    {
        if (!entries.Any(entry => entry.IsError && entry.Message.Contains(text)))
            throw new StepFailedException($"no error with \"{text}\" was logged");
        provoked.Add(text);
    }

    /// <summary>Plays, closes the game if it still runs, and prints what went wrong. Returns the exit code.</summary>
    public int Play(Action<Driver> play)
    {
        var failures = new List<string>();
        try
        {
            play(this);
        }
        catch (Exception failure) when (failure is not UsageException)
        {
            failures.Add(failure.ToString());
        }

        if (IsRunning) Quit();
        failures.AddRange(Errors.DistinctBy(error => error.Message).Take(5).Select(error => $"logged error: {error.Message}\n{error.Stack}"));
        failures.ForEach(Console.Error.WriteLine);
        return failures.Count == 0 ? 0 : 1;
    }

    private int FramesIn(float seconds) => Maths.RoundToInt(seconds * Options.Fps);
}
