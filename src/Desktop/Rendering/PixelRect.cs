namespace FowlPlay.Desktop.Rendering;

/// <summary>A rectangle of whole window pixels, origin at the top left, y down.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>True when it covers no pixel.</summary>
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>Width over height; 1 for an empty rectangle.</summary>
    public float Aspect => IsEmpty ? 1f : (float)Width / Height;
}
