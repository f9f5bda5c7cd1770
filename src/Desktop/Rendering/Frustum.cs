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

    /// <summary>
    /// The part of a view projection's frustum that lands in a rectangle of the window (pixels, origin top
    /// left), drawn in by <paramref name="margin"/> pixels on every side.
    /// </summary>
    public static Frustum WithinPixels(Matrix4x4 m, PixelRect rect, int windowWidth, int windowHeight, float margin)
    {
        var frustum = FromViewProjection(m);
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        // Window x runs −1 … 1 across the width, y 1 … −1 down the height; inside means left·w ≤ x ≤ right·w.
        float left = 2f * (rect.X + margin) / windowWidth - 1f;
        float right = 2f * (rect.X + rect.Width - margin) / windowWidth - 1f;
        float top = 1f - 2f * (rect.Y + margin) / windowHeight;
        float bottom = 1f - 2f * (rect.Y + rect.Height - margin) / windowHeight;
        frustum._left = Make(x - left * w);
        frustum._right = Make(right * w - x);
        frustum._bottom = Make(y - bottom * w);
        frustum._top = Make(top * w - y);
        return frustum;
    }

    /// <summary>True only when the sphere lies wholly inside every plane.</summary>
    public readonly bool Contains(Vector3 center, float radius) =>
        Within(_left, center, radius) && Within(_right, center, radius) && Within(_bottom, center, radius) &&
        Within(_top, center, radius) && Within(_near, center, radius) && Within(_far, center, radius);

    /// <summary>True when one of <paramref name="frustums"/> holds the sphere wholly.</summary>
    public static bool AnyContains(List<Frustum> frustums, Vector3 center, float radius)
    {
        for (int i = 0; i < frustums.Count; i++)
        {
            if (frustums[i].Contains(center, radius)) return true;
        }
        return false;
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

    private static bool Within(Plane plane, Vector3 center, float radius) => Plane.DotCoordinate(plane, center) >= radius;

    private static Plane Make(Vector4 coefficients) => Plane.Normalize(new Plane(coefficients.X, coefficients.Y, coefficients.Z, coefficients.W));
}
