#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Shared;

/// <summary>The fleer singleton and its alert-sound flags; the walking and fleeing come with the walkers.</summary>
public partial class ChickenControl : Component
{
    /// <summary>The fleer that started last.</summary>
    public static ChickenControl? instance;

    /// <summary>Request to switch the fleer's alert sound on.</summary>
    public bool alertsounOn = true;

    /// <summary>The fleer's alert sound has been switched off.</summary>
    public bool alertsoundOff;

    /// <summary>The fleer singleton; when none has started, a detached fleer that belongs to no object.</summary>
    public static ChickenControl Instance => instance ??= new ChickenControl();
}
