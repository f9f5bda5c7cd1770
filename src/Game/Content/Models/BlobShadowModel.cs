using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Game.Content.Models;

/// <summary>
/// A soft round shadow for under a prop that stands still: a flat disc of radius 1 facing up, dark in
/// the middle and fading to nothing at its rim through its vertex alpha, baked into the ground's draw.
/// </summary>
internal static class BlobShadowModel
{
    /// <summary>The shadow's darkness: black at this alpha where the disc is darkest.</summary>
    public static readonly Color32 Shade = new(16, 20, 12, 175);

    private const int Segments = 12;
    private const float InnerRadius = 0.55f;

    private static readonly Lazy<MeshData> LazyShaded = new(() => Build(Shade));

    /// <summary>The disc's mesh in the shadow's own colours, for baking into a mesh drawn solid.</summary>
    public static MeshData ShadedMesh => LazyShaded.Value;

    private static MeshData Build(Color32 tone)
    {
        // The centre, then an inner ring at full shade, then the rim where it has faded out.
        var positions = new Vector3[1 + 2 * Segments];
        var colors = new Color32[positions.Length];
        positions[0] = Vector3.Zero;
        colors[0] = tone;
        for (int i = 0; i < Segments; i++)
        {
            float angle = i * MathF.Tau / Segments;
            var direction = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            positions[1 + i] = direction * InnerRadius;
            colors[1 + i] = tone with { A = (byte)(tone.A * 190 / 255) };
            positions[1 + Segments + i] = direction;
            colors[1 + Segments + i] = tone with { A = 0 };
        }
        var indices = new List<ushort>(Segments * 9);
        for (int i = 0; i < Segments; i++)
        {
            int next = (i + 1) % Segments;
            // Wound so the faces look up: centre, the next point round, then this one.
            Add(indices, 0, 1 + next, 1 + i);
            Add(indices, 1 + i, 1 + next, 1 + Segments + next);
            Add(indices, 1 + i, 1 + Segments + next, 1 + Segments + i);
        }
        return new MeshData(positions, [.. indices], colors);
    }

    private static void Add(List<ushort> indices, int a, int b, int c)
    {
        indices.Add((ushort)a);
        indices.Add((ushort)b);
        indices.Add((ushort)c);
    }
}
