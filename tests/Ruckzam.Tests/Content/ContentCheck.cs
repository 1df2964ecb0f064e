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
            // The innermost message usually names the entry, and its trace the line that failed; the rest is noise.
            var cause = exception.GetBaseException();
            var messages = exception == cause ? cause.Message : $"{exception.Message} {cause.GetType().Name}: {cause.Message}";
            faults.Add($"stopped at a fault: {messages}\n{cause.StackTrace}");
        }
        return faults.Select(fault => $"{GetType().Name}: {fault}");
    }

    protected abstract void Check();

    protected void Require(bool holds, string otherwise)
    {
        if (!holds) faults.Add(otherwise);
    }

    /// <summary>A count pinned on purpose, in a constant of the check, so that an entry lost or added by mistake shows.</summary>
    /// <param name="counted">What holds how many, such as "TalentCatalogue.TreesShown holds 16 trees".</param>
    protected void RequirePinned(int count, int pinned, string counted, string constant, string added, string removed) =>
        Require(count == pinned, $"{counted}, but {GetType().Name} pins {constant} at {pinned}: "
            + (count > pinned ? $"raise it there when {added} on purpose" : $"lower it there when {removed} on purpose"));

    /// <summary>Whether the picture's file is there: pictures load when first drawn, and a missing one throws then.</summary>
    internal static bool HasPicture(Sprite picture)
    {
        try
        {
            return picture.Size.X > 0;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    protected void RequireUnique(IEnumerable<string> names, string what)
    {
        foreach (var (name, count) in names.CountBy(name => name))
            Require(count == 1, $"{count} {what} are called {name}: give each its own name");
    }

    /// <summary>Saves hold these entries by index, so each index keeps for good the name that the ledger gives it.</summary>
    /// <param name="hint">What else to say when an entry is new, or would give an old index a new meaning.</param>
    protected void RequireSavedOrder(string catalogue, IEnumerable<string> names, IReadOnlyList<string> ledger, string hint = "")
    {
        if (SavedOrderFault([.. names], ledger, hint) is { } fault) faults.Add($"{catalogue}: {fault}");
    }

    /// <summary>The first entry that gives an old index a new meaning, or that the ledger lacks: new ones go at the end of both.</summary>
    internal static string? SavedOrderFault(IReadOnlyList<string> live, IReadOnlyList<string> ledger, string hint = "")
    {
        var moved = Enumerable.Range(0, Math.Min(live.Count, ledger.Count)).FirstOrDefault(i => live[i] != ledger[i], -1);
        var unnamed = Enumerable.Range(0, live.Count).FirstOrDefault(i => live[i] == "", -1);
        if (unnamed >= 0 && (moved < 0 || unnamed <= moved))
        {
            var listed = unnamed < ledger.Count ? $", which the ledger calls {ledger[unnamed]}," : "";
            return $"the entry at index {unnamed}{listed} has no name: give it one where it is made (a weapon's item takes the "
                + "weapon's display name from GetName, beside WeaponName)";
        }
        if (moved >= 0)
        {
            return $"saved index {moved} is {ledger[moved]}, but {live[moved]} took it; add new entries at the end, and append each "
                + $"to the ledger in SavedOrderCheck in the same order{hint}";
        }
        if (live.Count > ledger.Count)
            return $"{live[ledger.Count]} is new at index {ledger.Count}; append it to the ledger in SavedOrderCheck{hint}";
        return live.Count < ledger.Count
            ? $"saved index {live.Count} ({ledger[live.Count]}) is in the ledger but not in the list, and saves may hold it; "
                + "keep it in the list (an entry that never shipped may leave the ledger too)"
            : null;
    }
}
