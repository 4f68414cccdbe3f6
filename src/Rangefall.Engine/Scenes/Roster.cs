/*
 * Keeps members in joining order in a list of slots, with a dictionary from each member to its
 * slot. Leaving only blanks the slot, so indices hold still under a walk, and a walk ends at the
 * slot count it saw when it began. Blanks are squeezed out later, when no walk is open.
 */
namespace Quenta.Rangefall.Engine.Scenes;

/// <summary>
/// An ordered set that may change while it is walked, without allocating: a walk skips members that have left and does
/// not reach those that joined after it began.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    public bool Contains(T member) => slotOf.ContainsKey(member);

    public void Add(T member)
    {
        CloseGaps();
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out var slot))
            slots[slot] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new Walk(this, slots.Count);
    }

    private void CloseGaps()
    {
        // Moving slots would make an open walk miss members. Otherwise this waits until over half
        // the slots are blank: with 2 members, 4 slots stay and 5 are closed up.
        if (walkers > 0 || slots.Count <= 2 * Count)
            return;

        slots.RemoveAll(static member => member is null);
        for (var slot = 0; slot < slots.Count; slot++)
            slotOf[slots[slot]!] = slot;
    }

    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// A foreach gets here even when its body throws; a walk never disposed would block
        /// CloseGaps for good.
        /// </summary>
        public readonly void Dispose() => roster.walkers--;
    }
}
