using FowlPlay.Engine.Geometry;
using Raylib_cs;

namespace FowlPlay.Desktop.Rendering;

/// <summary>Conversions between the engine's colours and raylib's.</summary>
public static class RaylibColors
{
    /// <summary>The same colour as raylib's type.</summary>
    public static Color ToRaylib(this Color32 c) => new(c.R, c.G, c.B, c.A);

    /// <summary>The colour with its alpha scaled by <paramref name="factor"/> (0 to 1).</summary>
    public static Color32 Fade(this Color32 c, float factor) => c with { A = (byte)Math.Clamp(c.A * factor, 0f, 255f) };

    /// <summary>The colour's channels as 0..1 floats for a shader (RGB).</summary>
    public static System.Numerics.Vector3 ToVector3(this Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f);
}
