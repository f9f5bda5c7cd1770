using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Rendering;

/// <summary>Draws a model of procedural parts at its object's placement.</summary>
public sealed class MeshRenderer : Component
{
    /// <summary>The model drawn.</summary>
    public Model? Model { get; set; }

    /// <summary>Tint multiplied with every part's colour.</summary>
    public Color32 Tint { get; set; } = Color32.White;

    /// <summary>Drawn glowing: unlit, added onto what lies behind it and hiding nothing (flashes, sparks).</summary>
    public bool Additive { get; set; }

    /// <summary>
    /// Drawn in a depth range of its own in front of the world, as a first-person weapon is, so it never
    /// passes into a post or a wall it is pushed against; an inset view draws it as part of the world.
    /// </summary>
    public bool Foreground { get; set; }

    /// <summary>Optional per-part placements that override the model's (animated parts); null uses the model's.</summary>
    public System.Numerics.Matrix4x4[]? PartPoses { get; set; }
}
