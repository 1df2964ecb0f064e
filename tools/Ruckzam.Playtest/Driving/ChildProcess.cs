using System.Diagnostics;

namespace Ruckzam.Playtest.Driving;

/// <summary>The game is static, so every launch gets a process of its own.</summary>
public sealed record ChildProcess(int ExitCode, string Output, string Errors)
{
    /// <summary>Runs this tool again.</summary>
    public static ChildProcess RunPlaytest(IEnumerable<string> words, string input = "") => Run("Ruckzam.Playtest", words, input);

    /// <param name="program">An executable that lies beside this one.</param>
    public static ChildProcess Run(string program, IEnumerable<string> words, string input = "")
    {
        using var process = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), words)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = Task.Factory.StartNew(process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return new ChildProcess(process.ExitCode, output, errors.Result);
    }

    public bool Succeeded => ExitCode == 0;

    public void Print()
    {
        Console.Out.Write(Output);
        Console.Error.Write(Errors);
    }
}
