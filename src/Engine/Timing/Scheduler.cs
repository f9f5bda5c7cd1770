using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Timing;

/// <summary>
/// Operations scheduled by name on the game clock. Several calls of one name can be pending; each
/// runs when due, earliest first. Calls of removed objects are dropped, and so are those of a scene
/// whose replacement has been asked for.
/// </summary>
/// <remarks>
/// Walkers schedule a call on every idle frame, so the pending calls grow with the frame rate. The
/// calls of one name on one component share a queue, and a heap orders the queues by their earliest
/// call, so a frame costs the calls that come due and not the ones that wait.
/// </remarks>
public sealed class Scheduler
{
    private readonly GameTime _time;
    private readonly Dictionary<(Component Target, string Name), PendingCalls> _queues = new();
    private readonly DueHeap _heap = new();
    private readonly List<PendingCalls> _dropped = new();
    // Queues of removed objects, kept so a kill in play does not allocate a new one.
    private readonly Stack<PendingCalls> _spare = new();
    private long _sequence;

    internal Scheduler(GameTime time) => _time = time;

    /// <summary>Number of calls waiting.</summary>
    public int PendingCount { get; private set; }

    internal void Schedule(Component target, string name, Action action, float delaySeconds)
    {
        double due = _time.TimeExact + Math.Max(0f, delaySeconds);
        var calls = Prepare(target, name, action);
        bool wasEmpty = calls.Count == 0;
        bool newHead = calls.Add(due, _sequence++);
        if (wasEmpty) _heap.Push(calls);
        else if (newHead) _heap.Raise(calls);
        PendingCount++;
    }

    // The queue of one name on one component, made on its first call and kept while the object lives.
    internal PendingCalls Prepare(Component target, string name, Action action)
    {
        if (_queues.TryGetValue((target, name), out var calls)) return calls;
        calls = _spare.Count > 0 ? _spare.Pop() : new PendingCalls();
        calls.Reset(target, name, action);
        _queues.Add((target, name), calls);
        return calls;
    }

    internal bool IsPending(Component target, string name) =>
        _queues.TryGetValue((target, name), out var calls) && calls.Count > 0;

    internal void Cancel(Component target, string? name)
    {
        if (name is not null)
        {
            if (_queues.TryGetValue((target, name), out var calls)) Empty(calls);
            return;
        }
        foreach (var calls in _queues.Values)
        {
            if (calls.Target == target) Empty(calls);
        }
    }

    /// <summary>Runs every call due on the game clock, earliest first; calls scheduled meanwhile wait for the next frame.</summary>
    internal void RunDue()
    {
        if (PendingCount == 0) return;
        double now = _time.TimeExact;
        // Time stands still during the pass, so every call scheduled meanwhile sorts after this mark.
        long firstNew = _sequence;
        bool finished = false;
        try
        {
            while (TakeDue(now, firstNew) is { } calls)
            {
                if (calls.Target.SceneObjectOrNull is { IsDestroyed: false, Scene.IsBeingReplaced: false }) calls.Action();
            }
            finished = true;
        }
        finally
        {
            // Even when a call throws, the due ones are spent: none runs twice.
            if (!finished)
            {
                while (TakeDue(now, firstNew) is not null) { }
            }
        }
    }

    internal void DropDestroyed()
    {
        foreach (var calls in _queues.Values)
        {
            if (calls.Target.SceneObjectOrNull is not { IsDestroyed: false }) _dropped.Add(calls);
        }
        foreach (var calls in _dropped)
        {
            Empty(calls);
            _queues.Remove((calls.Target, calls.Name));
            calls.Release();
            _spare.Push(calls);
        }
        _dropped.Clear();
    }

    // Removes the earliest call when it is due and was scheduled before the pass began.
    private PendingCalls? TakeDue(double now, long firstNew)
    {
        if (_heap.Count == 0) return null;
        var calls = _heap.Top;
        if (calls.HeadDue > now || calls.HeadSequence >= firstNew) return null;
        calls.RemoveHead();
        PendingCount--;
        if (calls.Count == 0) _heap.Remove(calls);
        else _heap.Lower(calls);
        return calls;
    }

    private void Empty(PendingCalls calls)
    {
        if (calls.Count == 0) return;
        PendingCount -= calls.Count;
        _heap.Remove(calls);
        calls.Clear();
    }
}
