using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Game.Content.Models;

/// <summary>
/// A soft round shadow for under an animal, the player or a prop: a flat disc of radius 1 facing up,
/// dark in the middle and fading to nothing at its rim through its vertex alpha. As a model its part
/// colour is see-through, so it draws blended after the solid parts; baked into an animal's body it
/// costs no draw of its own and follows the body.
/// </summary>
internal static class BlobShadowModel
{
    /// <summary>The shadow's darkness: black at this alpha where the disc is darkest.</summary>
    public static readonly Color32 Shade = new(16, 20, 12, 150);

    private const int Segments = 12;
    private const float InnerRadius = 0.55f;

    /// <summary>Height of a shadow baked into a body: over the ground and its paths, under the feet's soles.</summary>
    public const float BodyLift = 0.012f;

    private static readonly Lazy<MeshData> LazyFading = new(() => Build(Color32.White));
    private static readonly Lazy<MeshData> LazyShaded = new(() => Build(Shade));
    private static readonly Lazy<Model> LazyDisc = new(() => new Model("BlobShadow", new ModelPart(LazyFading.Value, Matrix4x4.Identity, Shade, "shadow")));

    /// <summary>The shared disc model, see-through.</summary>
    public static Model Disc => LazyDisc.Value;

    /// <summary>The disc's mesh in the shadow's own colours, for baking into a mesh drawn solid.</summary>
    public static MeshData ShadedMesh => LazyShaded.Value;

    /// <summary>Adds the shadow, shaded in its own vertex colours, to a part that is drawn solid.</summary>
    public static PartBuilder Under(this PartBuilder builder, float radiusX, float radiusZ) =>
        builder.Add(LazyShaded.Value, new Vector3(0f, BodyLift, 0f), new Vector3(radiusX, 1f, radiusZ), Vector3.Zero, 0xFFFFFF);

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
