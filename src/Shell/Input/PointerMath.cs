using System.Numerics;

namespace FowlPlay.Shell.Input;

/// <summary>Window pixels (origin top left, as raylib and people count them) to the engine's (origin bottom left).</summary>
public static class PointerMath
{
    /// <summary>A top-left pixel position in a window <paramref name="height"/> pixels high, from the bottom left.</summary>
    public static Vector2 FromTopLeft(Vector2 position, int height) => new(position.X, height - position.Y);
}
