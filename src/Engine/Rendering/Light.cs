using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Rendering;

/// <summary>A spot or point light in the scene (the sun is the scene's directional light); it shines along its forward.</summary>
public sealed class Light : Component
{
    /// <summary>Spot (a cone along forward) or point (all around).</summary>
    public LightKind Kind { get; set; } = LightKind.Spot;

    /// <summary>Colour of the light.</summary>
    public Color32 Color { get; set; } = Color32.FromRgb(0xFFF2D0);

    /// <summary>Brightness multiplier.</summary>
    public float Intensity { get; set; } = 1.5f;

    /// <summary>Distance in metres beyond which it lights nothing.</summary>
    public float Range { get; set; } = 25f;

    /// <summary>Full cone angle of a spot light, degrees.</summary>
    public float SpotAngle { get; set; } = 40f;
}
