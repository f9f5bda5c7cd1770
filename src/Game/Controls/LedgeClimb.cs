using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Controls;

/// <summary>
/// The climb at a ledge's face: once its trigger is armed (enabled), the player who touches it is
/// lifted onto the ledge's top, where a jump cannot reach.
/// </summary>
public sealed class LedgeClimb : Component
{
    /// <summary>Where the player's feet land, in world space.</summary>
    public Vector3 Top { get; set; }

    /// <summary>Climbs made since the scene began.</summary>
    public int Climbs { get; private set; }

    /// <inheritdoc />
    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.GetComponent<FirstPersonPlayer>() is not { } player) return;
        player.Teleport(Top);
        Climbs++;
    }
}
