using System.Numerics;

namespace FowlPlay.Desktop.Rendering;

/// <summary>The six planes of a view projection, for dropping objects that cannot be seen.</summary>
public struct Frustum
{
    private Plane _left, _right, _bottom, _top, _near, _far;

    /// <summary>The planes of a row-vector view-projection matrix with OpenGL clip depth.</summary>
    public static Frustum FromViewProjection(Matrix4x4 m)
    {
        // Clip coordinates are p · column j; inside means −w ≤ x, y, z ≤ w.
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum
        {
            _left = Make(w + x),
            _right = Make(w - x),
            _bottom = Make(w + y),
            _top = Make(w - y),
            _near = Make(w + z),
            _far = Make(w - z),
        };
    }

    /// <summary>False only when the sphere lies wholly outside one of the planes.</summary>
    public readonly bool Intersects(Vector3 center, float radius) =>
        Inside(_left, center, radius) && Inside(_right, center, radius) && Inside(_bottom, center, radius) &&
        Inside(_top, center, radius) && Inside(_near, center, radius) && Inside(_far, center, radius);

    /// <summary>A sphere around a local box carried to the world by a matrix (its largest axis scale widens the radius).</summary>
    public static void BoundingSphere(Vector3 boxMin, Vector3 boxMax, Matrix4x4 world, out Vector3 center, out float radius)
    {
        center = Vector3.Transform((boxMin + boxMax) * 0.5f, world);
        float scale = MathF.Sqrt(MathF.Max(
            MathF.Max(new Vector3(world.M11, world.M12, world.M13).LengthSquared(), new Vector3(world.M21, world.M22, world.M23).LengthSquared()),
            new Vector3(world.M31, world.M32, world.M33).LengthSquared()));
        radius = (boxMax - boxMin).Length() * 0.5f * scale;
    }

    private static bool Inside(Plane plane, Vector3 center, float radius) => Plane.DotCoordinate(plane, center) >= -radius;

    private static Plane Make(Vector4 coefficients) => Plane.Normalize(new Plane(coefficients.X, coefficients.Y, coefficients.Z, coefficients.W));
}
