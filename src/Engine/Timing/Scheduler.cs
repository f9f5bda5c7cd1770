using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Timing;

/// <summary>
/// Operations scheduled by name on the game clock. Several calls of one name can be pending; each
/// runs when due. Calls of removed objects are dropped, and so are those of a scene whose replacement
/// has been asked for.
/// </summary>
public sealed class Scheduler
{
    private readonly GameTime _time;
    // Walkers schedule a call on every idle frame, so thousands can be pending; room for them up front
    // keeps steady play from growing the lists.
    private const int ExpectedPending = 8192;

    private readonly List<ScheduledCall> _calls = new(ExpectedPending);
    private readonly List<ScheduledCall> _due = new(ExpectedPending / 4);
    private readonly HashSet<long> _cancelledDue = new();
    private long _sequence;

    internal Scheduler(GameTime time) => _time = time;

    /// <summary>Number of calls waiting.</summary>
    public int PendingCount => _calls.Count;

    internal void Schedule(Component target, string name, Action action, float delaySeconds)
    {
        double due = _time.TimeExact + Math.Max(0f, delaySeconds);
        _calls.Add(new ScheduledCall(target, name, action, due, _sequence++));
    }

    internal bool IsPending(Component target, string name)
    {
        foreach (var call in _calls)
        {
            if (call.Target == target && call.Name == name) return true;
        }
        return false;
    }

    internal void Cancel(Component target, string? name)
    {
        _calls.RemoveAll(call => call.Target == target && (name is null || call.Name == name));
        // A call cancelled by another call that came due in the same frame must not run either.
        foreach (var call in _due)
        {
            if (call.Target == target && (name is null || call.Name == name)) _cancelledDue.Add(call.Sequence);
        }
    }

    /// <summary>Runs every call due on the game clock, earliest first; calls scheduled meanwhile wait for the next frame.</summary>
    internal void RunDue()
    {
        if (_calls.Count == 0) return;
        double now = _time.TimeExact;
        int kept = 0;
        for (int i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].Due <= now) _due.Add(_calls[i]);
            else _calls[kept++] = _calls[i];
        }
        if (_due.Count == 0) return;
        _calls.RemoveRange(kept, _calls.Count - kept);
        _due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence));
        try
        {
            for (int i = 0; i < _due.Count; i++)
            {
                var call = _due[i];
                var owner = call.Target.SceneObjectOrNull;
                if (owner is null || owner.IsDestroyed || owner.Scene.IsBeingReplaced || _cancelledDue.Contains(call.Sequence)) continue;
                call.Action();
            }
        }
        finally
        {
            // Even when a call throws, the due ones are spent: none runs twice.
            _due.Clear();
            _cancelledDue.Clear();
        }
    }

    internal void DropDestroyed() => _calls.RemoveAll(static call => call.Target.SceneObjectOrNull is not { IsDestroyed: false });

    private readonly record struct ScheduledCall(Component Target, string Name, Action Action, double Due, long Sequence);
}
