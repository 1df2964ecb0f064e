namespace Ruckzam.Tests.Playtest;

public class ScriptTests
{
    [Theory]
    [InlineData("launch\nwait 0.1\nkill\nclock +1d # closed\nlaunch\nquit", 0, "")]
    [InlineData("drag 0 1 1", 1, "line 1")]
    [InlineData("launch\nwait soon", 2, "line 2")]
    [InlineData("launch\njump", 2, "unknown step")]
    public void A_script_says_how_it_ended(string script, int exitCode, string message)
    {
        var run = ChildProcess.RunPlaytest(["run", "-"], script);
        Assert.Contains(message, run.Errors);
        Assert.Equal(exitCode, run.ExitCode);
    }
}
