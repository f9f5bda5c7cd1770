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

    /// <summary>Optional per-part placements that override the model's (animated parts); null uses the model's.</summary>
    public System.Numerics.Matrix4x4[]? PartPoses { get; set; }
}
