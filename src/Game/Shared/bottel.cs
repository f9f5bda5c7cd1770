#pragma warning disable IDE1006 // names are the scene's own
#pragma warning disable CS8981 // the tally keeps its lower-case scene name
using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Shared;

/// <summary>The target tally of the running level. Only its process-wide counts exist yet.</summary>
public partial class bottel : Component
{
    /// <summary>Targets still to kill in the running level.</summary>
    public static int AssignedValue;

    /// <summary>Kills so far in the running level.</summary>
    public static int BottelsShow;
}
