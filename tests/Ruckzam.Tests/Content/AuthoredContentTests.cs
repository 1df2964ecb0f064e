/*
 * Finds each subclass of ContentCheck by reflection, runs it through its parameterless constructor
 * and fails once with all faults joined, so a new check needs no registration.
 */
namespace Ruckzam.Tests.Content;

public class AuthoredContentTests
{
    [Fact]
    public void All_authored_content_meets_what_the_code_assumes() => Fresh.Run(game =>
    {
        game.Open();
        var faults = new List<string>();
        foreach (var type in typeof(ContentCheck).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ContentCheck))))
            faults.AddRange(((ContentCheck)Activator.CreateInstance(type)!).Run());

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });
}
