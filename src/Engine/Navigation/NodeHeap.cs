namespace FowlPlay.Engine.Navigation;

/// <summary>A binary min-heap of grid cells keyed by estimated path cost, with a lowered key in place.</summary>
internal sealed class NodeHeap
{
    private int[] _nodes = [];
    private float[] _keys = [];
    private int[] _slotOf = [];

    public int Count { get; private set; }

    public void EnsureCapacity(int cells)
    {
        if (_nodes.Length == cells) return;
        _nodes = new int[cells];
        _keys = new float[cells];
        _slotOf = new int[cells];
        Count = 0;
    }

    public void Clear() => Count = 0;

    public void Push(int node, float key)
    {
        int slot = Count++;
        _nodes[slot] = node;
        _keys[slot] = key;
        _slotOf[node] = slot;
        Up(slot);
    }

    /// <summary>Lowers the key of a cell that is in the heap.</summary>
    public void Lower(int node, float key)
    {
        int slot = _slotOf[node];
        _keys[slot] = key;
        Up(slot);
    }

    public int Pop()
    {
        int top = _nodes[0];
        Count--;
        if (Count > 0)
        {
            Move(Count, 0);
            Down(0);
        }
        return top;
    }

    private void Up(int slot)
    {
        while (slot > 0)
        {
            int parent = (slot - 1) >> 1;
            if (!Before(slot, parent)) return;
            Swap(slot, parent);
            slot = parent;
        }
    }

    private void Down(int slot)
    {
        while (true)
        {
            int left = 2 * slot + 1;
            if (left >= Count) return;
            int best = left + 1 < Count && Before(left + 1, left) ? left + 1 : left;
            if (!Before(best, slot)) return;
            Swap(slot, best);
            slot = best;
        }
    }

    // Ties go to the lower cell index, so equal runs always expand in the same order.
    private bool Before(int a, int b) => _keys[a] < _keys[b] || (_keys[a] == _keys[b] && _nodes[a] < _nodes[b]);

    private void Move(int from, int to)
    {
        _nodes[to] = _nodes[from];
        _keys[to] = _keys[from];
        _slotOf[_nodes[to]] = to;
    }

    private void Swap(int a, int b)
    {
        (_nodes[a], _nodes[b]) = (_nodes[b], _nodes[a]);
        (_keys[a], _keys[b]) = (_keys[b], _keys[a]);
        _slotOf[_nodes[a]] = a;
        _slotOf[_nodes[b]] = b;
    }
}
