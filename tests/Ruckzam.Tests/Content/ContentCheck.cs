namespace Ruckzam.Tests.Content;

/// <summary>What the code assumes of one kind of content. Every subclass is run, and all faults are reported together.</summary>
internal abstract class ContentCheck
{
    private readonly List<string> faults = [];

    public IEnumerable<string> Run()
    {
        try
        {
            Check();
        }
        catch (Exception exception)
        {
            faults.Add(exception.ToString());
        }
        return faults.Select(fault => $"{GetType().Name}: {fault}");
    }

    protected abstract void Check();

    protected void Require(bool holds, string otherwise)
    {
        if (!holds) faults.Add(otherwise);
    }

    protected void RequireUnique(IEnumerable<string> names, string what)
    {
        foreach (var (name, count) in names.CountBy(name => name)) Require(count == 1, $"{count} {what} are called {name}");
    }
}
