/*
 * Steps iterators through their yields and keeps the unfinished ones in a list. Start runs a body
 * to its first yield at once; later passes of Run resume those that IsDue lets through. Advance
 * turns each yielded object into a wait kind and, except for physics steps, a mark on a clock or
 * the frame count, which IsDue then compares. IsDone is set on finishing or stopping, and a pass
 * under way relies on it.
 */
using System.Collections;
using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Timing;

/// <summary>
/// Runs routines. A routine's first part runs inside <c>StartRoutine</c>; yielding null waits a frame,
/// <see cref="WaitForSeconds"/> game time, <see cref="WaitForRealSeconds"/> real time,
/// <see cref="WaitForPhysicsStep"/> the next physics step. Routines stop with their object's
/// deactivation or removal.
/// </summary>
public sealed class RoutineRunner
{
    private readonly GameTime _time;
    private readonly List<Routine> _routines = new();
    private readonly List<Routine> _batch = new();

    internal RoutineRunner(GameTime time) => _time = time;

    /// <summary>Number of routines still running.</summary>
    public int Count => _routines.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        if (!owner.SceneObject.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"{owner.GetType().Name} cannot start a routine while \"{owner.SceneObject.Name}\" is inactive.");
        }
        var routine = new Routine(owner, body);
        // A body that ends before its first yield never enters the list; the caller gets it back
        // already done.
        if (Advance(routine)) _routines.Add(routine);
        return routine;
    }

    internal void Stop(Routine routine)
    {
        routine.IsDone = true;
        _routines.Remove(routine);
    }

    internal void StopAll(Component owner)
    {
        // Going backwards, a removal shifts only entries already visited.
        for (int i = _routines.Count - 1; i >= 0; i--)
        {
            if (_routines[i].Owner != owner) continue;
            _routines[i].IsDone = true;
            _routines.RemoveAt(i);
        }
    }

    /// <summary>Resumes routines waiting for frames, game time or real time.</summary>
    internal void RunFrame() => Run(physicsStep: false);

    /// <summary>Resumes routines waiting for a physics step.</summary>
    internal void RunAfterPhysicsStep() => Run(physicsStep: true);

    private void Run(bool physicsStep)
    {
        if (_routines.Count == 0) return;
        // A resumed body may start or stop routines and so change the list; the pass walks a copy.
        // Newcomers wait for a later pass, and stopped ones are skipped by their flag.
        _batch.AddRange(_routines);
        foreach (var routine in _batch)
        {
            if (routine.IsDone || !IsDue(routine, physicsStep)) continue;
            if (!Advance(routine)) _routines.Remove(routine);
        }
        _batch.Clear();
    }

    /// <summary>
    /// The second arm keeps physics passes from resuming other waits. A null yielded in frame 7 is
    /// due once the count reaches 8, not in another pass of frame 7.
    /// </summary>
    private bool IsDue(Routine routine, bool physicsStep) => routine.Waiting switch
    {
        Routine.WaitKind.PhysicsStep => physicsStep,
        _ when physicsStep => false,
        Routine.WaitKind.GameTime => _time.TimeExact >= routine.WaitUntil,
        Routine.WaitKind.RealTime => _time.RealTimeExact >= routine.WaitUntil,
        _ => _time.FrameCount > routine.WaitUntil,
    };

    // Returns false when the routine has finished.
    private bool Advance(Routine routine)
    {
        if (!routine.Body.MoveNext())
        {
            routine.IsDone = true;
            return false;
        }
        switch (routine.Body.Current)
        {
            case null:
                routine.Waiting = Routine.WaitKind.NextFrame;
                routine.WaitUntil = _time.FrameCount;
                break;
            case WaitForSeconds wait:
                routine.Waiting = Routine.WaitKind.GameTime;
                // Counted from the clock at the yield: 0.5 seconds yielded at 10.0 ends in the
                // first frame pass at 10.5 or later.
                routine.WaitUntil = _time.TimeExact + wait.Seconds;
                break;
            case WaitForRealSeconds wait:
                routine.Waiting = Routine.WaitKind.RealTime;
                routine.WaitUntil = _time.RealTimeExact + wait.Seconds;
                break;
            case WaitForPhysicsStep:
                routine.Waiting = Routine.WaitKind.PhysicsStep;
                break;
            default:
                throw new InvalidOperationException(
                    $"A routine of {routine.Owner.GetType().Name} yielded {routine.Body.Current.GetType().Name}; yield null, WaitForSeconds, WaitForRealSeconds or WaitForPhysicsStep.");
        }
        // The body may have stopped itself while it ran; false then keeps Start from listing it.
        return !routine.IsDone;
    }
}
