/*
 * Gives ContentCheck.SavedOrderFault a live list and a ledger of two names, and compares the one
 * fault it returns, or null when the lists agree. The cases insert, append, blank out and remove
 * an entry.
 */
namespace Ruckzam.Tests.Content;

public sealed class SavedOrderTests
{
    /// <summary>
    /// The live names are split at commas, so a trailing comma stands for an entry with an empty
    /// name: "Pure Shot," has one at index 1, where the ledger has Giant Shot, and "Pure Shot,Giant
    /// Shot," has one at index 2, beyond the ledger's end.
    /// </summary>
    [Theory]
    [InlineData("Pure Shot,Giant Shot", null)]
    [InlineData("Pure Shot,Scratch,Giant Shot",
        "saved index 1 is Giant Shot, but Scratch took it; add new entries at the end, and append each to the ledger in SavedOrderCheck in the same order")]
    [InlineData("Pure Shot,Giant Shot,Scratch", "Scratch is new at index 2; append it to the ledger in SavedOrderCheck")]
    [InlineData("Pure Shot,", "the entry at index 1, which the ledger calls Giant Shot, has no name: give it one where it is "
        + "made (a weapon's item takes the weapon's display name from GetName, beside WeaponName)")]
    [InlineData("Pure Shot,Giant Shot,", "the entry at index 2 has no name: give it one where it is made (a weapon's item takes "
        + "the weapon's display name from GetName, beside WeaponName)")]
    [InlineData("Pure Shot", "saved index 1 (Giant Shot) is in the ledger but not in the list, and saves may hold it; "
        + "keep it in the list (an entry that never shipped may leave the ledger too)")]
    public void A_ledger_names_the_entry_that_would_change_an_old_index_or_that_it_lacks(string live, string? fault) =>
        Assert.Equal(fault, ContentCheck.SavedOrderFault(live.Split(','), ["Pure Shot", "Giant Shot"]));
}
