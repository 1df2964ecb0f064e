using Xunit.Sdk;
using Xunit.v3;

// Whatever touches the game has a process of its own, so even the cases of one table can run side by side.
[assembly: Parallelization(Mode = ParallelMode.All)]

namespace Ruckzam.Tests;

internal static class Program
{
    private static Task<int> Main(string[] words) => words is [Fresh.VERB, .. var rest]
        ? Task.FromResult(Fresh.RunChild(rest))
        : Xunit.MicrosoftTestingPlatform.TestPlatformTestFramework.RunAsync(words, SelfRegisteredExtensions.AddSelfRegisteredExtensions);
}
