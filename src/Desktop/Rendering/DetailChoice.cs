using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// Picks, for a model part in one view, its coarse mesh when its bounding sphere spans fewer than
/// <see cref="CoarseBelowPixels"/> pixels across in that view, else its full mesh. Each view (the main
/// one, an inset, a zoomed scope) brings its own projection, so a zoomed view of a far bird keeps the full
/// mesh. The size is judged by distance from the eye, not depth, so turning the view never switches a part.
/// </summary>
public sealed class DetailChoice
{
    /// <summary>A part whose bounding sphere spans fewer pixels than this is drawn with its coarse mesh.</summary>
    public const float CoarseBelowPixels = 16f;

    private Vector3 _eye;
    private float _pixelsPerUnitAtOne;

    /// <summary>Takes the view's eye, the vertical scale of its projection (M22) and its height in pixels.</summary>
    public void SetView(Vector3 eye, float projectionScaleY, int heightPixels)
    {
        _eye = eye;
        _pixelsPerUnitAtOne = projectionScaleY * heightPixels * 0.5f;
    }

    /// <summary>The mesh to draw for <paramref name="part"/>, whose bounding sphere in the world is given.</summary>
    public MeshData For(ModelPart part, Vector3 center, float radius)
    {
        if (part.Coarse is not { } coarse) return part.Mesh;
        // Across < threshold ⇔ 2 r · scale / distance < threshold, kept free of a square root and a division.
        float across = 2f * radius * _pixelsPerUnitAtOne;
        float reach = CoarseBelowPixels;
        return across * across < reach * reach * Vector3.DistanceSquared(center, _eye) ? coarse : part.Mesh;
    }
}
