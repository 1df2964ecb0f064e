/*
 * Feeds WeaponCheck.OrderFault short lists of weapons beside the two names AK47 and RPG, and
 * compares the whole message, or null where list and names agree in order.
 */
namespace Ruckzam.Tests.Content.Items;

public sealed class WeaponCheckTests
{
    /// <summary>
    /// In the swapped case both positions are wrong, yet the single message expected tells of index
    /// 0, the first.
    /// </summary>
    [Theory]
    [InlineData("AK47,RPG", null)]
    [InlineData("AK47", "WeaponName.RPG has no weapon: add its WeaponSO to Armoury and at the end of Armoury.Database")]
    [InlineData("RPG,AK47", "Armoury.Database holds RPG at index 0, where WeaponName has AK47: keep the weapons in the order "
        + "of their names, a new one at the end of both, as saves hold both numbers")]
    [InlineData("AK47,RPG,RPG", "Armoury.Database holds 3 weapons, but WeaponName has 2 names: "
        + "give the weapon at index 2 its own name at the end of WeaponName")]
    public void The_weapons_and_their_names_keep_one_order_and_a_slip_names_the_weapon(string listed, string? fault) =>
        Assert.Equal(fault, WeaponCheck.OrderFault(listed.Split(','), ["AK47", "RPG"]));
}
