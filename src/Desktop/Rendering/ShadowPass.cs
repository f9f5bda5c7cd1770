using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// Draws every blob shadow of a frame in one draw: the batch's vertices go to one dynamic GPU mesh,
/// blended over the ground without writing depth, after the solid parts and before the see-through ones.
/// </summary>
public sealed unsafe class ShadowPass : IDisposable
{
    /// <summary>The shadows' darkness where they are darkest (black at this alpha).</summary>
    public static readonly Color32 Shade = new(16, 20, 12, 175);

    /// <summary>Most shadows drawn in a frame.</summary>
    public const int Capacity = 256;

    private readonly ShadowBatch _batch = new(Capacity);
    private Mesh _mesh;
    private bool _uploaded;

    /// <summary>Lays out the shadows and draws them; returns how many were drawn.</summary>
    public int Draw(List<BlobShadow> shadows, FlatShader shader, Matrix4x4 viewProjection)
    {
        if (shadows.Count == 0) return 0;
        int count = _batch.Fill(shadows);
        if (count == 0) return 0;
        if (!_uploaded) Upload();
        fixed (Vector3* positions = _batch.Positions)
        {
            Raylib.UpdateMeshBuffer(_mesh, 0, positions, count * ShadowBatch.VerticesEach * sizeof(Vector3), 0);
        }
        fixed (Color32* colors = _batch.Colors)
        {
            Raylib.UpdateMeshBuffer(_mesh, 3, colors, count * ShadowBatch.VerticesEach * sizeof(Color32), 0);
        }
        Rlgl.DisableDepthMask();
        shader.Draw(_mesh, Matrix4x4.Identity, viewProjection, Shade, count * ShadowBatch.TrianglesEach);
        Rlgl.EnableDepthMask();
        return count;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_uploaded) Raylib.UnloadMesh(_mesh);
        _uploaded = false;
    }

    // The index pattern never changes; the positions and colours are rewritten every frame.
    private void Upload()
    {
        int vertices = Capacity * ShadowBatch.VerticesEach;
        _mesh = new Mesh(vertices, Capacity * ShadowBatch.TrianglesEach);
        _mesh.AllocVertices();
        _mesh.AllocColors();
        _mesh.AllocIndices();
        _batch.Indices.AsSpan().CopyTo(new Span<ushort>(_mesh.Indices, _batch.Indices.Length));
        Raylib.UploadMesh(ref _mesh, true);
        Raylib.MemFree(_mesh.Vertices);
        Raylib.MemFree(_mesh.Colors);
        _mesh.Vertices = null;
        _mesh.Colors = null;
        _uploaded = true;
    }
}
