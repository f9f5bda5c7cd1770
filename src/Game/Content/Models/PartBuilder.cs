using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Game.Content.Models;

/// <summary>
/// Bakes primitives placed in model space into one vertex-coloured mesh, the geometry of one
/// animatable part or of a whole static prop. Rotations are Euler degrees as <see cref="Angles"/> reads them.
/// A coarse builder makes the same shapes, round ones with fewer sides, for a part seen from afar.
/// </summary>
internal sealed class PartBuilder(bool coarse = false)
{
    private readonly MeshBuilder _mesh = new();

    /// <summary>Fewest triangles a coarse mesh must save to be worth the few pixels that change where it takes over.</summary>
    public const int LeastSaving = 8;

    /// <summary>
    /// A part whose full and coarse meshes are the same shapes, made by <paramref name="shape"/> once each;
    /// without a coarse mesh when it would save fewer than <see cref="LeastSaving"/> triangles (a leg, a part of boxes).
    /// </summary>
    public static ModelPart Part(string name, Func<PartBuilder, PartBuilder> shape)
    {
        var full = shape(new PartBuilder()).ToMesh();
        var coarse = shape(new PartBuilder(coarse: true)).ToMesh();
        return new(full, Matrix4x4.Identity, Color32.White, name, full.TriangleCount - coarse.TriangleCount >= LeastSaving ? coarse : null);
    }

    /// <summary>Triangles so far.</summary>
    public int TriangleCount => _mesh.TriangleCount;

    /// <summary>A box of <paramref name="size"/> centred at <paramref name="center"/>.</summary>
    public PartBuilder Box(Vector3 center, Vector3 size, uint rgb, Vector3 rotation = default) =>
        Add(Primitives.Box(size), center, Vector3.One, rotation, rgb);

    /// <summary>An ellipsoid with the given radii.</summary>
    public PartBuilder Ball(Vector3 center, Vector3 radii, uint rgb, int segments = 8, int rings = 5, Vector3 rotation = default) =>
        Add(Primitives.Sphere(1f, Fewer(segments, 4), coarse ? Math.Max(3, rings - 2) : rings), center, radii, rotation, rgb);

    /// <summary>A cylinder standing along Y before <paramref name="rotation"/>.</summary>
    public PartBuilder Cylinder(Vector3 center, float radius, float height, uint rgb, int segments = 8, Vector3 rotation = default, bool capped = true) =>
        Add(Primitives.Cylinder(radius, height, Fewer(segments, 3), capped), center, Vector3.One, rotation, rgb);

    /// <summary>A cone with its tip along +Y before <paramref name="rotation"/> (x = 90 points it forward).</summary>
    public PartBuilder Cone(Vector3 center, float radius, float height, uint rgb, int segments = 6, Vector3 rotation = default, Vector3? scale = null) =>
        Add(Primitives.Cone(radius, height, Fewer(segments, 3)), center, scale ?? Vector3.One, rotation, rgb);

    /// <summary>A prism with its ridge up, running along Z before <paramref name="rotation"/>.</summary>
    public PartBuilder Prism(Vector3 center, Vector3 size, uint rgb, Vector3 rotation = default) =>
        Add(Primitives.Prism(size), center, Vector3.One, rotation, rgb);

    /// <summary>A flat rectangle in the XZ plane facing up.</summary>
    public PartBuilder Plane(Vector3 center, float width, float depth, uint rgb, Vector3 rotation = default) =>
        Add(Primitives.Plane(width, depth), center, Vector3.One, rotation, rgb);

    /// <summary>Any mesh, scaled, turned and moved.</summary>
    public PartBuilder Add(MeshData mesh, Vector3 center, Vector3 scale, Vector3 rotation, uint rgb)
    {
        var transform = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Angles.ToRotation(rotation)) * Matrix4x4.CreateTranslation(center);
        _mesh.Add(mesh, transform, Color32.FromRgb(rgb));
        return this;
    }

    // A round shape a few pixels across looks the same with about three quarters of its sides (a ball with
    // two bands fewer), and no fewer than it takes to look round.
    private int Fewer(int count, int least) => coarse ? Math.Max(least, (3 * count + 2) / 4) : count;

    /// <summary>The baked mesh.</summary>
    public MeshData ToMesh() => _mesh.Build();

    /// <summary>The baked mesh as a part placed at the model origin.</summary>
    public ModelPart ToPart(string? name = null) => new(ToMesh(), Matrix4x4.Identity, Color32.White, name);

    /// <summary>The baked mesh as a one-part model, for a static prop.</summary>
    public Model ToModel(string name) => new(name, ToPart(name));
}
