using System.Runtime.InteropServices;

namespace Ruckzam.Engine.Physics;

/// <summary>An unordered list whose members remember their slot, so that leaving it costs nothing.</summary>
internal sealed class Roster<T>(Roster<T>.SlotOf slotOf) where T : class
{
    public delegate ref int SlotOf(T member);

    readonly List<T> members = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    public void Add(T member)
    {
        slotOf(member) = members.Count;
        members.Add(member);
    }

    public void Remove(T member)
    {
        var slot = slotOf(member);
        members[slot] = members[^1];
        slotOf(members[slot]) = slot;
        members.RemoveAt(members.Count - 1);
    }
}
