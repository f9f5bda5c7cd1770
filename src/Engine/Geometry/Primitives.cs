using System.Numerics;

namespace FowlPlay.Engine.Geometry;

/// <summary>
/// Low-polygon shapes with shared vertices, each centred on the origin of its bounding box.
/// Round shapes are inscribed polygons whose first ring vertex lies on +X.
/// </summary>
public static class Primitives
{
    /// <summary>A box of the given size: 8 vertices, 12 triangles.</summary>
    public static MeshData Box(Vector3 size)
    {
        RequirePositive(size, nameof(size));
        Vector3 h = size * 0.5f;
        var w = new MeshWriter(8, 12);

        // Corner index bits: 1 = +X, 2 = +Y, 4 = +Z.
        for (int i = 0; i < 8; i++)
        {
            w.Vertex(new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z));
        }

        w.Quad(0, 4, 6, 2);
        w.Quad(1, 3, 7, 5);
        w.Quad(0, 1, 5, 4);
        w.Quad(2, 6, 7, 3);
        w.Quad(0, 2, 3, 1);
        w.Quad(4, 5, 7, 6);
        return w.ToMesh();
    }

    /// <summary>A flat grid in the XZ plane at y = 0, facing +Y.</summary>
    public static MeshData Plane(float width, float depth, int subdivisionsX = 1, int subdivisionsZ = 1)
    {
        RequirePositive(width, nameof(width));
        RequirePositive(depth, nameof(depth));
        ArgumentOutOfRangeException.ThrowIfLessThan(subdivisionsX, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(subdivisionsZ, 1);

        int columns = subdivisionsX + 1;
        var w = new MeshWriter(columns * (subdivisionsZ + 1), 2 * subdivisionsX * subdivisionsZ);
        for (int z = 0; z <= subdivisionsZ; z++)
        {
            for (int x = 0; x <= subdivisionsX; x++)
            {
                w.Vertex(new Vector3(width * ((float)x / subdivisionsX - 0.5f), 0f, depth * ((float)z / subdivisionsZ - 0.5f)));
            }
        }

        for (int z = 0; z < subdivisionsZ; z++)
        {
            for (int x = 0; x < subdivisionsX; x++)
            {
                int a = z * columns + x;
                w.Quad(a, a + columns, a + columns + 1, a + 1);
            }
        }

        return w.ToMesh();
    }

    /// <summary>A UV sphere of <paramref name="rings"/> latitude bands; each pole is one vertex.</summary>
    public static MeshData Sphere(float radius, int segments = 8, int rings = 5)
    {
        RequirePositive(radius, nameof(radius));
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 3);
        ArgumentOutOfRangeException.ThrowIfLessThan(rings, 2);

        Span<(float Y, float Radius)> latitudes = stackalloc (float, float)[rings - 1];
        for (int k = 1; k < rings; k++)
        {
            float angle = MathF.PI * k / rings;
            latitudes[k - 1] = (radius * MathF.Cos(angle), radius * MathF.Sin(angle));
        }

        return Lathe(radius, latitudes, -radius, segments);
    }

    /// <summary>A cylinder along Y from −height/2 to height/2; caps are fans over the shared rim vertices.</summary>
    public static MeshData Cylinder(float radius, float height, int segments = 8, bool capped = true)
    {
        RequirePositive(radius, nameof(radius));
        RequirePositive(height, nameof(height));
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 3);

        int capTriangles = capped ? 2 * (segments - 2) : 0;
        var w = new MeshWriter(2 * segments, 2 * segments + capTriangles);
        int top = w.Ring(height * 0.5f, radius, segments);
        int bottom = w.Ring(height * -0.5f, radius, segments);
        w.Band(top, bottom, segments);
        if (capped)
        {
            w.Cap(top, segments, facingUp: true);
            w.Cap(bottom, segments, facingUp: false);
        }

        return w.ToMesh();
    }

    /// <summary>A capped cone along Y: base at y = −height/2, apex at y = height/2.</summary>
    public static MeshData Cone(float radius, float height, int segments = 8)
    {
        RequirePositive(radius, nameof(radius));
        RequirePositive(height, nameof(height));
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 3);

        var w = new MeshWriter(segments + 1, 2 * segments - 2);
        int apex = w.Vertex(new Vector3(0f, height * 0.5f, 0f));
        int rim = w.Ring(height * -0.5f, radius, segments);
        w.FanFromTop(apex, rim, segments);
        w.Cap(rim, segments, facingUp: false);
        return w.ToMesh();
    }

    /// <summary>
    /// A capsule along Y whose total height includes both hemispheres, each made of
    /// <paramref name="rings"/> latitude bands. When height equals the diameter it is a sphere.
    /// </summary>
    public static MeshData Capsule(float radius, float height, int segments = 8, int rings = 3)
    {
        RequirePositive(radius, nameof(radius));
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 2f * radius);
        ArgumentOutOfRangeException.ThrowIfLessThan(segments, 3);
        ArgumentOutOfRangeException.ThrowIfLessThan(rings, 1);

        float halfBody = height * 0.5f - radius;

        // Without a body the two equators coincide, so keep one to avoid zero-area triangles.
        bool hasBody = halfBody > 0f;
        int bottomRings = hasBody ? rings : rings - 1;
        Span<(float Y, float Radius)> latitudes = stackalloc (float, float)[rings + bottomRings];
        for (int k = 1; k <= rings; k++)
        {
            float angle = MathF.PI * 0.5f * k / rings;
            latitudes[k - 1] = (halfBody + radius * MathF.Cos(angle), radius * MathF.Sin(angle));
        }

        for (int k = bottomRings; k >= 1; k--)
        {
            float angle = MathF.PI * 0.5f * k / rings;
            latitudes[rings + bottomRings - k] = (-halfBody - radius * MathF.Cos(angle), radius * MathF.Sin(angle));
        }

        return Lathe(height * 0.5f, latitudes, height * -0.5f, segments);
    }

    /// <summary>
    /// A triangular prism, handy as a roof: the cross-section spans X with its ridge at the top,
    /// and the prism runs along Z. 6 vertices, 8 triangles.
    /// </summary>
    public static MeshData Prism(Vector3 size)
    {
        RequirePositive(size, nameof(size));
        Vector3 h = size * 0.5f;
        var w = new MeshWriter(6, 8);
        for (int end = 0; end < 2; end++)
        {
            float z = end == 0 ? -h.Z : h.Z;
            w.Vertex(new Vector3(-h.X, -h.Y, z));
            w.Vertex(new Vector3(h.X, -h.Y, z));
            w.Vertex(new Vector3(0f, h.Y, z));
        }

        w.Triangle(0, 2, 1);
        w.Triangle(3, 4, 5);
        w.Quad(0, 1, 4, 3);
        w.Quad(1, 2, 5, 4);
        w.Quad(2, 0, 3, 5);
        return w.ToMesh();
    }

    /// <summary>A surface of revolution: a top pole, rings listed from top to bottom, a bottom pole.</summary>
    private static MeshData Lathe(float topY, ReadOnlySpan<(float Y, float Radius)> latitudes, float bottomY, int segments)
    {
        int ringCount = latitudes.Length;
        var w = new MeshWriter(2 + ringCount * segments, 2 * segments * ringCount);
        int top = w.Vertex(new Vector3(0f, topY, 0f));
        int previous = -1;
        foreach ((float y, float ringRadius) in latitudes)
        {
            int ring = w.Ring(y, ringRadius, segments);
            if (previous < 0)
            {
                w.FanFromTop(top, ring, segments);
            }
            else
            {
                w.Band(previous, ring, segments);
            }

            previous = ring;
        }

        int bottom = w.Vertex(new Vector3(0f, bottomY, 0f));
        w.FanToBottom(previous, bottom, segments);
        return w.ToMesh();
    }

    private static void RequirePositive(float value, string name)
    {
        // Written as a negated comparison so NaN is rejected too.
        if (!(value > 0f))
        {
            throw new ArgumentOutOfRangeException(name, value, "Must be positive.");
        }
    }

    private static void RequirePositive(Vector3 value, string name)
    {
        if (!(value.X > 0f && value.Y > 0f && value.Z > 0f))
        {
            throw new ArgumentOutOfRangeException(name, value, "Every component must be positive.");
        }
    }
}
