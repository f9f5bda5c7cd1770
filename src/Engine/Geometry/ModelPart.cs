using System.Numerics;

namespace FowlPlay.Engine.Geometry;

/// <summary>One piece of a model, drawn with its own transform so it can be animated by name.</summary>
/// <param name="Mesh">Shared geometry of the piece.</param>
/// <param name="Local">Transform from the piece into model space.</param>
/// <param name="Color">Tint, multiplied with the mesh's vertex colours when it has any.</param>
/// <param name="Name">Name the animation code looks the piece up by, or null.</param>
/// <param name="Coarse">
/// Fewer triangles of the same piece for a view where it covers only a few pixels, lying within
/// <paramref name="Mesh"/>'s bounds; null when the piece has none. Culling, picking and counts read <paramref name="Mesh"/>.
/// </param>
public sealed record ModelPart(MeshData Mesh, Matrix4x4 Local, Color32 Color, string? Name = null, MeshData? Coarse = null);
