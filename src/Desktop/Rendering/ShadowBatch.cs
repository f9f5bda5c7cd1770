using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// The vertices of a frame's blob shadows, laid out on the ground in arrays made once: each shadow a
/// dark centre, an inner ring at most of its darkness and a rim faded to nothing, its darkness fading
/// as its object rises. The index pattern is the same for every shadow, so it is made once too.
/// </summary>
public sealed class ShadowBatch
{
    /// <summary>Points round each ring.</summary>
    public const int Segments = 12;

    /// <summary>Vertices and triangles of one shadow.</summary>
    public const int VerticesEach = 1 + 2 * Segments, TrianglesEach = 3 * Segments;

    /// <summary>Height over the ground: above its paths, below anything standing on it.</summary>
    public const float Lift = 0.03f;

    private const float InnerRadius = 0.55f, InnerShade = 190f / 255f;

    private static readonly Vector2[] Ring = MakeRing();

    /// <summary>A batch with room for <paramref name="capacity"/> shadows.</summary>
    public ShadowBatch(int capacity)
    {
        Capacity = capacity;
        Positions = new Vector3[capacity * VerticesEach];
        Colors = new Color32[capacity * VerticesEach];
        Indices = new ushort[capacity * TrianglesEach * 3];
        int n = 0;
        for (int s = 0; s < capacity; s++)
        {
            int b = s * VerticesEach;
            for (int i = 0; i < Segments; i++)
            {
                int next = (i + 1) % Segments;
                // Wound to face up: the centre, the next point round, then this one.
                Triangle(ref n, b, b + 1 + next, b + 1 + i);
                Triangle(ref n, b + 1 + i, b + 1 + next, b + 1 + Segments + next);
                Triangle(ref n, b + 1 + i, b + 1 + Segments + next, b + 1 + Segments + i);
            }
        }
    }

    /// <summary>The most shadows a frame draws; any more are left out.</summary>
    public int Capacity { get; }

    /// <summary>Shadows laid out by the last <see cref="Fill"/>.</summary>
    public int Count { get; private set; }

    public Vector3[] Positions { get; }

    public Color32[] Colors { get; }

    public ushort[] Indices { get; }

    /// <summary>Lays out the shadows of live objects; returns how many (those faded out entirely are skipped).</summary>
    public int Fill(List<BlobShadow> shadows)
    {
        int count = 0;
        for (int i = 0; i < shadows.Count && count < Capacity; i++)
        {
            var shadow = shadows[i];
            var transform = shadow.Transform;
            var position = transform.Position;
            float height = position.Y - shadow.GroundHeight;
            float fade = shadow.FadeHeight > 0f ? 1f - Math.Clamp(height / shadow.FadeHeight, 0f, 1f) : 1f;
            if (fade <= 0f) continue;
            // The object's heading on the ground; a body looking straight up or down keeps the world's axes.
            var right = transform.Right;
            var across = new Vector2(right.X, right.Z);
            across = across.LengthSquared() > 1e-6f ? Vector2.Normalize(across) : Vector2.UnitX;
            var along = new Vector2(-across.Y, across.X);
            Write(count++, new Vector3(position.X, shadow.GroundHeight + Lift, position.Z), across * shadow.RadiusX, along * shadow.RadiusZ, fade);
        }
        Count = count;
        return count;
    }

    private void Write(int slot, Vector3 centre, Vector2 x, Vector2 z, float fade)
    {
        int b = slot * VerticesEach;
        byte full = (byte)(255f * fade + 0.5f), inner = (byte)(255f * InnerShade * fade + 0.5f);
        Positions[b] = centre;
        Colors[b] = new Color32(255, 255, 255, full);
        for (int i = 0; i < Segments; i++)
        {
            var p = Ring[i];
            var offset = x * p.X + z * p.Y;
            Positions[b + 1 + i] = centre + new Vector3(offset.X, 0f, offset.Y) * InnerRadius;
            Colors[b + 1 + i] = new Color32(255, 255, 255, inner);
            Positions[b + 1 + Segments + i] = centre + new Vector3(offset.X, 0f, offset.Y);
            Colors[b + 1 + Segments + i] = new Color32(255, 255, 255, 0);
        }
    }

    private void Triangle(ref int n, int a, int b, int c)
    {
        Indices[n++] = (ushort)a;
        Indices[n++] = (ushort)b;
        Indices[n++] = (ushort)c;
    }

    private static Vector2[] MakeRing()
    {
        var ring = new Vector2[Segments];
        for (int i = 0; i < Segments; i++)
        {
            float angle = i * MathF.Tau / Segments;
            ring[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return ring;
    }
}
