using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Desktop.Rendering;

/// <summary>Where a model part is drawn: its pose when the renderer has one for it, else its own placement, then the object's.</summary>
public static class PartPlacement
{
    /// <summary>The world matrix of part <paramref name="index"/>; a pose replaces the part's <c>Local</c> rather than adding to it.</summary>
    public static Matrix4x4 World(in ModelPart part, Matrix4x4[]? poses, int index, Matrix4x4 objectWorld) =>
        (poses is not null && index < poses.Length ? poses[index] : part.Local) * objectWorld;
}
