using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Timing;

/// <summary>
/// The pending calls of one name on one component, earliest first: due times on the game clock and
/// the sequence numbers that break ties in the order the calls were made.
/// </summary>
internal sealed class PendingCalls
{
    private const int InitialCapacity = 16;

    private double[] _due = new double[InitialCapacity];
    private long[] _sequence = new long[InitialCapacity];
    private int _start;

    public Component Target { get; private set; } = null!;

    public string Name { get; private set; } = "";

    public Action Action { get; private set; } = null!;

    public int Count { get; private set; }

    /// <summary>Place in the scheduler's heap, or −1 while empty.</summary>
    public int HeapIndex { get; set; } = -1;

    public double HeadDue => _due[_start];

    public long HeadSequence => _sequence[_start];

    /// <summary>Adds a call; true when it became the earliest.</summary>
    public bool Add(double due, long sequence)
    {
        MakeRoom();
        // Calls of one name usually come due in the order they are made; a shorter delay sorts in.
        int at = _start + Count;
        while (at > _start && _due[at - 1] > due) at--;
        int end = _start + Count;
        if (at < end)
        {
            Array.Copy(_due, at, _due, at + 1, end - at);
            Array.Copy(_sequence, at, _sequence, at + 1, end - at);
        }
        _due[at] = due;
        _sequence[at] = sequence;
        Count++;
        return at == _start;
    }

    /// <summary>Takes the queue for another component's calls; it keeps the room it has grown.</summary>
    public void Reset(Component target, string name, Action action)
    {
        Target = target;
        Name = name;
        Action = action;
        Clear();
    }

    /// <summary>Lets go of the component, so a spare queue keeps no removed object alive.</summary>
    public void Release() => Reset(null!, "", null!);

    /// <summary>Grows the queue now to hold <paramref name="room"/> calls, so they are added later without allocating.</summary>
    public void EnsureRoom(int room)
    {
        if (room <= _due.Length) return;
        int length = _due.Length;
        while (length < room) length *= 2;
        var due = new double[length];
        var sequence = new long[length];
        Array.Copy(_due, _start, due, 0, Count);
        Array.Copy(_sequence, _start, sequence, 0, Count);
        (_due, _sequence, _start) = (due, sequence, 0);
    }

    public void RemoveHead()
    {
        _start++;
        Count--;
        if (Count == 0) _start = 0;
    }

    public void Clear()
    {
        _start = 0;
        Count = 0;
    }

    private void MakeRoom()
    {
        if (_start + Count < _due.Length) return;
        if (Count * 2 > _due.Length)
        {
            var due = new double[_due.Length * 2];
            var sequence = new long[_due.Length * 2];
            Array.Copy(_due, _start, due, 0, Count);
            Array.Copy(_sequence, _start, sequence, 0, Count);
            (_due, _sequence) = (due, sequence);
        }
        else
        {
            Array.Copy(_due, _start, _due, 0, Count);
            Array.Copy(_sequence, _start, _sequence, 0, Count);
        }
        _start = 0;
    }
}
