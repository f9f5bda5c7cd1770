using System.Numerics;

namespace FowlPlay.Engine.Interface;

/// <summary>An axis-aligned rectangle: x, y of its minimum corner, width and height.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>Largest x.</summary>
    public float XMax => X + Width;

    /// <summary>Largest y.</summary>
    public float YMax => Y + Height;

    /// <summary>The centre point.</summary>
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);

    /// <summary>The size.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>True when x lies in [X, X + Width) and y in [Y, Y + Height).</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>The same rectangle moved.</summary>
    public Rect Offset(Vector2 by) => new(X + by.X, Y + by.Y, Width, Height);
}
