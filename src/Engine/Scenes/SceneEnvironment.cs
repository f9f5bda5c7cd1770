using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Scenes;

/// <summary>One directional light plus ambient, a sky gradient and distance fog.</summary>
public sealed class SceneEnvironment
{
    /// <summary>Direction the sunlight travels (towards the ground).</summary>
    public Vector3 LightDirection { get; set; } = Vector3.Normalize(new Vector3(-0.4f, -1f, -0.3f));

    /// <summary>Colour of the sunlight.</summary>
    public Color32 LightColor { get; set; } = Color32.FromRgb(0xFFF4E0);

    /// <summary>Colour of the light that reaches every face.</summary>
    public Color32 AmbientColor { get; set; } = Color32.FromRgb(0x6A7890);

    /// <summary>Sky colour straight up.</summary>
    public Color32 SkyTop { get; set; } = Color32.FromRgb(0x5C9BE0);

    /// <summary>Sky colour at the horizon.</summary>
    public Color32 SkyHorizon { get; set; } = Color32.FromRgb(0xCFE6F5);

    /// <summary>Colour that distant things fade into.</summary>
    public Color32 FogColor { get; set; } = Color32.FromRgb(0xCFE6F5);

    /// <summary>Distance at which fog starts, in metres.</summary>
    public float FogStart { get; set; } = 40f;

    /// <summary>Distance at which fog hides everything, in metres.</summary>
    public float FogEnd { get; set; } = 140f;

    /// <summary>Colour of the sun or moon drawn in the sky where the light comes from; alpha 0 shows none.</summary>
    public Color32 SkyDisc { get; set; } = new(255, 255, 255, 0);

    /// <summary>The sun's or moon's apparent diameter, in degrees.</summary>
    public float SkyDiscDegrees { get; set; } = 4f;
}
