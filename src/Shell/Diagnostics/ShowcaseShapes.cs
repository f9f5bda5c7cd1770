using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Shell.Diagnostics;

/// <summary>Unit shapes the showcase shares between its props (one GPU mesh each), and a part maker.</summary>
internal sealed class ShowcaseShapes
{
    public MeshData Cube { get; } = Primitives.Box(Vector3.One);
    public MeshData Ball { get; } = Primitives.Sphere(0.5f);
    public MeshData SmoothBall { get; } = Primitives.Sphere(0.5f, 12, 7);
    public MeshData Post { get; } = Primitives.Cylinder(0.5f, 1f, 6);
    public MeshData Drum { get; } = Primitives.Cylinder(0.5f, 1f, 10);
    public MeshData Disc { get; } = Primitives.Cylinder(0.5f, 1f, 16);
    public MeshData Spike { get; } = Primitives.Cone(0.5f, 1f, 8);
    public MeshData Roof { get; } = Primitives.Prism(Vector3.One);

    /// <summary>A part of <paramref name="mesh"/> scaled, turned by game angles (degrees) and moved.</summary>
    public static ModelPart Part(MeshData mesh, Vector3 position, Vector3 scale, uint rgb, Vector3 degrees = default, string? name = null) =>
        new(mesh, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Angles.ToRotation(degrees)) * Matrix4x4.CreateTranslation(position), Color32.FromRgb(rgb), name);
}
