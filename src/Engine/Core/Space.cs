namespace FowlPlay.Engine.Core;

/// <summary>Which axes a move or turn refers to.</summary>
public enum Space
{
    /// <summary>The object's own axes.</summary>
    Self,

    /// <summary>The world's axes.</summary>
    World,
}
