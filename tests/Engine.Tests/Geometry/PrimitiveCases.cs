using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Tests.Geometry;

/// <summary>Named primitives, so theory rows stay readable.</summary>
internal static class PrimitiveCases
{
    /// <summary>Builds the primitive registered under this name.</summary>
    public static MeshData Make(string name) => name switch
    {
        "box" => Primitives.Box(new Vector3(1f, 2f, 3f)),
        "plane" => Primitives.Plane(2f, 3f),
        "plane-4x3" => Primitives.Plane(2f, 3f, 4, 3),
        "sphere" => Primitives.Sphere(0.5f),
        "sphere-4rings" => Primitives.Sphere(0.5f, 8, 4),
        "sphere-min" => Primitives.Sphere(1f, 3, 2),
        "cylinder" => Primitives.Cylinder(0.5f, 2f),
        "cylinder-open" => Primitives.Cylinder(0.5f, 2f, capped: false),
        "cylinder-3" => Primitives.Cylinder(0.5f, 2f, 3),
        "cone" => Primitives.Cone(1f, 2f),
        "capsule" => Primitives.Capsule(0.5f, 3f),
        "capsule-round" => Primitives.Capsule(0.5f, 1f),
        "capsule-1ring" => Primitives.Capsule(0.5f, 2f, 6, 1),
        "prism" => Primitives.Prism(new Vector3(2f, 1f, 4f)),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "unknown case"),
    };
}
