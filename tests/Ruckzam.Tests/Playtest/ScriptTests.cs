/*
 * Feeds short scripts to the playtest tool through its standard input and checks the exit code and
 * the error text. The rows expect 0 for a script that reaches its end, 1 for a drag without a
 * launch and 2 for steps that are refused.
 */
namespace Ruckzam.Tests.Playtest;

public class ScriptTests
{
    private const string ACCEPTED = "launch\nuntil \"Accept\"\ntap \"Accept\"\n";

    [Theory]
    [InlineData("launch\nwait 0.1\nkill\nclock +1d # closed\nlaunch\nquit", 0, "")]
    [InlineData("drag 0 1 1", 1, "line 1")]
    [InlineData("launch\nwait soon", 2, "line 2")]
    [InlineData("launch\njump", 2, "unknown step")]
    [InlineData("seed 3\n" + ACCEPTED + "until \"4 - Lantern Mire\" 60\nwait 10\nabsent \"Take bundle\"\nquit", 0, "")]
    [InlineData("seed 3 offers\n" + ACCEPTED + "until \"Take bundle\" 60\nquit", 0, "")]
    [InlineData("seed 99", 2, "line 1")]
    [InlineData("launch\nseed 3", 2, "the game is running")]
    public void A_script_says_how_it_ended(string script, int exitCode, string message)
    {
        var run = ChildProcess.RunPlaytest(["run", "-"], script);
        // The errors come first, so that a failure shows what the tool said and not just a number.
        Assert.Contains(message, run.Errors);
        Assert.Equal(exitCode, run.ExitCode);
    }
}
