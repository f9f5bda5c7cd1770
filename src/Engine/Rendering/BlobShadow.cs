using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Rendering;

/// <summary>
/// A soft round shadow on the ground under its object: an ellipse along the object's own x and z,
/// turned with its heading and fading out as the object rises. The renderer draws every shadow of a
/// frame in one batch.
/// </summary>
public sealed class BlobShadow : Component
{
    /// <summary>Half-width along the object's own x, in metres.</summary>
    public float RadiusX { get; set; } = 0.4f;

    /// <summary>Half-width along the object's own z, in metres.</summary>
    public float RadiusZ { get; set; } = 0.4f;

    /// <summary>The ground's height under the object.</summary>
    public float GroundHeight { get; set; }

    /// <summary>Height above the ground at which the shadow has faded out.</summary>
    public float FadeHeight { get; set; } = 4f;
}
