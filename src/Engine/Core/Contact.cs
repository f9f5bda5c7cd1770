using System.Numerics;

namespace FowlPlay.Engine.Core;

/// <summary>The start of a collision or trigger contact, as seen by one of the two objects.</summary>
public readonly record struct Contact(SceneObject Other, Component? OtherCollider, Vector3 Point, Vector3 Normal, bool IsTrigger)
{
    /// <summary>The other object's tag.</summary>
    public string OtherTag => Other.Tag;
}
