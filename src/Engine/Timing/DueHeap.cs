/*
 * Orders call queues in an array-backed binary heap by due time of the head call, then by its
 * sequence number. Place writes a queue's slot and its HeapIndex together, so Remove, Raise and
 * Lower start there without a search. The heap does not watch its queues: a changed head needs
 * Raise or Lower.
 */
namespace FowlPlay.Engine.Timing;

/// <summary>A binary heap of the non-empty call queues, the queue with the earliest call on top.</summary>
internal sealed class DueHeap
{
    private PendingCalls[] _items = new PendingCalls[64];

    public int Count { get; private set; }

    public PendingCalls Top => _items[0];

    public void Push(PendingCalls calls)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        Place(calls, Count++);
        Raise(calls);
    }

    public void Remove(PendingCalls calls)
    {
        int at = calls.HeapIndex;
        if (at < 0) return;
        calls.HeapIndex = -1;
        var last = _items[--Count];
        _items[Count] = null!;
        if (at == Count) return;
        Place(last, at);
        // The last queue may come from another branch, so it can be earlier than its new parent or
        // later than a child; at most one of these calls moves it.
        Raise(last);
        Lower(last);
    }

    /// <summary>Restores the order after the queue's earliest call became earlier.</summary>
    public void Raise(PendingCalls calls)
    {
        int at = calls.HeapIndex;
        while (at > 0)
        {
            int parent = (at - 1) / 2;
            if (!Earlier(calls, _items[parent])) break;
            Place(_items[parent], at);
            at = parent;
        }
        Place(calls, at);
    }

    /// <summary>Restores the order after the queue's earliest call became later.</summary>
    public void Lower(PendingCalls calls)
    {
        int at = calls.HeapIndex;
        while (true)
        {
            int child = 2 * at + 1;
            if (child >= Count) break;
            // Slot 1 has children 3 and 4; the earlier must rise, or it would end up below a later
            // sibling.
            if (child + 1 < Count && Earlier(_items[child + 1], _items[child])) child++;
            if (!Earlier(_items[child], calls)) break;
            Place(_items[child], at);
            at = child;
        }
        Place(calls, at);
    }

    private void Place(PendingCalls calls, int at)
    {
        _items[at] = calls;
        calls.HeapIndex = at;
    }

    private static bool Earlier(PendingCalls a, PendingCalls b) =>
        a.HeadDue != b.HeadDue ? a.HeadDue < b.HeadDue : a.HeadSequence < b.HeadSequence;
}
