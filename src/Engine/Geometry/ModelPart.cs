using System.Numerics;

namespace FowlPlay.Engine.Geometry;

/// <summary>One piece of a model, drawn with its own transform so it can be animated by name.</summary>
/// <param name="Mesh">Shared geometry of the piece.</param>
/// <param name="Local">Transform from the piece into model space.</param>
/// <param name="Color">Tint, multiplied with the mesh's vertex colours when it has any.</param>
/// <param name="Name">Name the animation code looks the piece up by, or null.</param>
public sealed record ModelPart(MeshData Mesh, Matrix4x4 Local, Color32 Color, string? Name = null);
