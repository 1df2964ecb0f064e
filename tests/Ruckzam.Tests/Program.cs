namespace Ruckzam.Tests;

internal static class Program
{
    private static Task<int> Main(string[] words) => words is [Fresh.VERB, .. var rest]
        ? Task.FromResult(Fresh.RunChild(rest))
        : Xunit.MicrosoftTestingPlatform.TestPlatformTestFramework.RunAsync(words, SelfRegisteredExtensions.AddSelfRegisteredExtensions);
}
