using System.Runtime.InteropServices;

namespace FowlPlay.Engine.Geometry;

/// <summary>An 8-bit RGBA colour, laid out as four consecutive bytes like a GPU vertex colour.</summary>
/// <param name="R">Red channel.</param>
/// <param name="G">Green channel.</param>
/// <param name="B">Blue channel.</param>
/// <param name="A">Alpha channel; 255 is opaque.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Opaque white, the neutral tint.</summary>
    public static Color32 White => new(255, 255, 255);

    /// <summary>Makes an opaque colour from a 0xRRGGBB literal.</summary>
    public static Color32 FromRgb(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Channel-wise product, as a tint applied to a vertex colour; white leaves a colour unchanged.</summary>
    public static Color32 operator *(Color32 a, Color32 b) =>
        new(Scale(a.R, b.R), Scale(a.G, b.G), Scale(a.B, b.B), Scale(a.A, b.A));

    private static byte Scale(byte a, byte b) => (byte)((a * b + 127) / 255);
}
