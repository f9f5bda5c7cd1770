using System.Numerics;
using FowlPlay.Engine.Core;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>What <see cref="FirstPersonRig.Build"/> makes: where, which weapons, which component kinds.</summary>
public sealed class FirstPersonRigSettings
{
    /// <summary>Name of the player object.</summary>
    public string Name { get; init; } = "Player";

    /// <summary>Where the feet stand.</summary>
    public Vector3 Position { get; init; }

    /// <summary>Heading in degrees (turning right as it grows).</summary>
    public float Yaw { get; init; }

    /// <summary>The weapons, in cycling order; each becomes an object of its name under the camera.</summary>
    public IReadOnlyList<WeaponDefinition> Weapons { get; init; } = [WeaponDefinitions.Rifle, WeaponDefinitions.Shotgun];

    /// <summary>The weapon drawn at the start; null draws the first.</summary>
    public string? StartWeapon { get; init; }

    /// <summary>South-west corner (x, z) of the play area.</summary>
    public Vector2 PlayAreaMin { get; init; } = new(-10_000f);

    /// <summary>North-east corner (x, z) of the play area.</summary>
    public Vector2 PlayAreaMax { get; init; } = new(10_000f);

    /// <summary>Adds the control source to the player object first, so it runs before the kit's readers; null adds a <see cref="DesktopControlSource"/>.</summary>
    public Action<SceneObject>? AddControlSource { get; init; }

    /// <summary>Makes the player component (a game subclass, for instance); null makes a <see cref="FirstPersonPlayer"/>.</summary>
    public Func<FirstPersonPlayer>? CreatePlayer { get; init; }

    /// <summary>Makes each weapon component (a game subclass with its own members); null makes a <see cref="Weapon"/>.</summary>
    public Func<WeaponDefinition, Weapon>? CreateWeapon { get; init; }
}
