using System.Numerics;

namespace FowlPlay.Engine.Interface;

/// <summary>A pointer event: finger, position and movement since the previous event, in pixels.</summary>
public sealed class PointerEventData
{
    /// <summary>The finger (0 is the mouse acting as a finger).</summary>
    public int PointerId { get; internal set; }

    /// <summary>Position in pixels, origin bottom left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous event, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the finger went down.</summary>
    public Vector2 PressPosition { get; internal set; }
}
