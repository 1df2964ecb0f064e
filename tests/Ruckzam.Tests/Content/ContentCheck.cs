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

    /// <summary>
    /// Saves hold these entries by index, so each index keeps the name that <paramref name="ledger"/> gives it for good,
    /// and a new entry goes at the end of both.
    /// </summary>
    protected void RequireSavedOrder(string catalogue, IEnumerable<string> names, IReadOnlyList<string> ledger)
    {
        var live = names.ToList();
        var moved = Enumerable.Range(0, Math.Min(live.Count, ledger.Count)).FirstOrDefault(i => live[i] != ledger[i], -1);
        if (moved >= 0)
            Require(false, $"{catalogue}: saved index {moved} is {ledger[moved]}, but {live[moved]} took it; add new entries at the end");
        else if (live.Count > ledger.Count)
            Require(false, $"{catalogue}: {live[ledger.Count]} is new at index {ledger.Count}; append it to the ledger");
        else if (live.Count < ledger.Count)
            Require(false, $"{catalogue}: saved index {live.Count} ({ledger[live.Count]}) is gone; saves still hold it");
    }
}
