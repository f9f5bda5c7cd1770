using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Shell.Autoplay;

/// <summary>A live target as the bot sees it this frame.</summary>
internal struct Candidate
{
    /// <summary>The tagged object.</summary>
    public SceneObject Object;

    /// <summary>The collider a shot must strike.</summary>
    public Collider Collider;

    /// <summary>The collider's centre in the world: the aim point.</summary>
    public Vector3 Centre;

    /// <summary>A radius the aim may stray within and still strike, metres.</summary>
    public float Radius;

    /// <summary>Distance from the camera, metres.</summary>
    public float Distance;

    /// <summary>How far the view must turn to face it, degrees.</summary>
    public float Turn;

    /// <summary>The ranking: distance plus the turn's cost, metres.</summary>
    public float Cost;

    /// <summary>True for a flyer (it is walked under, not to).</summary>
    public bool Flying;
}
