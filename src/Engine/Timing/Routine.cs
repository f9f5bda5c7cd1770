using System.Collections;
using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Timing;

/// <summary>A running routine: an iterator that spans frames, owned by a component.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    /// <summary>The component that started the routine.</summary>
    public Component Owner { get; }

    /// <summary>True once the routine has finished or been stopped.</summary>
    public bool IsDone { get; internal set; }

    internal IEnumerator Body { get; }

    internal WaitKind Waiting { get; set; }

    internal double WaitUntil { get; set; }

    internal enum WaitKind
    {
        NextFrame,
        GameTime,
        RealTime,
        PhysicsStep,
    }
}
