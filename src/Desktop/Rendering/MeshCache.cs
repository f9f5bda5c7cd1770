using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FowlPlay.Engine.Geometry;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// GPU copies of the engine's meshes, uploaded once per mesh and dropped when long unused, each with the
/// stretches of its triangles that must blend (worked out as it is uploaded).
/// </summary>
public sealed unsafe class MeshCache : IDisposable
{
    /// <summary>Frames a mesh may go undrawn before its GPU copy is released.</summary>
    public const int IdleFramesBeforeRelease = 600;

    // Room for the meshes of a level and its screens (about 200), and the entries kept in place, so a
    // view that first sees a mesh in play uploads it without allocating.
    private const int RoomForMeshes = 512;

    private readonly Dictionary<int, Entry> _meshes = new(RoomForMeshes);
    private readonly List<int> _stale = new();
    private long _frame;

    /// <summary>Meshes on the GPU now.</summary>
    public int Count => _meshes.Count;

    /// <summary>The uploaded mesh for <paramref name="data"/>, uploading it on first use, and its triangles that blend.</summary>
    public Mesh Get(MeshData data, out BlendedTriangles blended)
    {
        ref readonly var entry = ref Use(data);
        blended = entry.Blended;
        return entry.Mesh;
    }

    /// <summary>Uploads <paramref name="data"/> if it is not up yet and counts it as used this frame, without drawing it.</summary>
    public void Keep(MeshData data) => Use(data);

    private ref Entry Use(MeshData data)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_meshes, data.Id);
        if (Unsafe.IsNullRef(ref entry))
        {
            // Made before it is added, so an upload that fails leaves no empty entry behind.
            _meshes.Add(data.Id, new Entry { Mesh = Upload(data), Blended = BlendedTriangles.Build(data) });
            entry = ref CollectionsMarshal.GetValueRefOrNullRef(_meshes, data.Id);
        }
        entry.LastUsed = _frame;
        return ref entry;
    }

    /// <summary>Ends a frame; every few seconds releases meshes that nothing drew for a while.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 120 != 0) return;
        _stale.Clear();
        foreach (var (id, entry) in _meshes)
        {
            if (_frame - entry.LastUsed > IdleFramesBeforeRelease) _stale.Add(id);
        }
        foreach (int id in _stale)
        {
            Raylib.UnloadMesh(_meshes[id].Mesh);
            _meshes.Remove(id);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var entry in _meshes.Values) Raylib.UnloadMesh(entry.Mesh);
        _meshes.Clear();
    }

    private static Mesh Upload(MeshData data)
    {
        var mesh = new Mesh(data.VertexCount, data.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocIndices();
        mesh.AllocColors();
        var positions = data.Positions;
        for (int i = 0; i < positions.Length; i++)
        {
            mesh.Vertices[3 * i] = positions[i].X;
            mesh.Vertices[3 * i + 1] = positions[i].Y;
            mesh.Vertices[3 * i + 2] = positions[i].Z;
        }
        data.Indices.AsSpan().CopyTo(new Span<ushort>(mesh.Indices, data.Indices.Length));
        // Always send colours: a missing attribute falls back to shared GL state that other code may change.
        var colors = new Span<Color32>(mesh.Colors, data.VertexCount);
        if (data.Colors is { } own) own.AsSpan().CopyTo(colors);
        else colors.Fill(Color32.White);
        Raylib.UploadMesh(ref mesh, false);
        // The GPU has the data now. raylib draws indexed only while the index pointer is set, so that copy stays.
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Colors);
        mesh.Vertices = null;
        mesh.Colors = null;
        return mesh;
    }

    private struct Entry
    {
        public Mesh Mesh;
        public BlendedTriangles Blended;
        public long LastUsed;
    }
}
