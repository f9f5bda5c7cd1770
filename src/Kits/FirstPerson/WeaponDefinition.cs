using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>
/// What a weapon is: its name (the name of its scene object), fire rate, magazine, reload,
/// pellets and spread, hit force and damage, recoil, sights, model and where on the model the
/// muzzle and the ejection port are. Data only; <see cref="Weapon"/> holds the state.
/// Positions are in the camera's space (x right, y up, −z ahead).
/// </summary>
public sealed record WeaponDefinition
{
    /// <summary>The weapon's name, also the name of its scene object ("Rifle", "Shotgun").</summary>
    public required string Name { get; init; }

    /// <summary>Seconds between shots.</summary>
    public float FireInterval { get; init; } = 0.12f;

    /// <summary>True when a held trigger keeps firing at the rate; false needs a press per shot.</summary>
    public bool Automatic { get; init; } = true;

    /// <summary>True when the fire-mode control switches <see cref="Automatic"/>.</summary>
    public bool HasFireModes { get; init; }

    /// <summary>Rounds in a full magazine.</summary>
    public int MagazineSize { get; init; } = 10;

    /// <summary>How the weapon refills.</summary>
    public ReloadStyle Reload { get; init; } = ReloadStyle.Magazine;

    /// <summary>Seconds for a reload (per round for <see cref="ReloadStyle.PerRound"/>).</summary>
    public float ReloadSeconds { get; init; } = 1.6f;

    /// <summary>Rays per shot.</summary>
    public int Pellets { get; init; } = 1;

    /// <summary>Half-angle of the spread cone from the hip, degrees.</summary>
    public float SpreadDegrees { get; init; } = 0.6f;

    /// <summary>Half-angle of the spread cone while aiming down the sights.</summary>
    public float AimSpreadDegrees { get; init; }

    /// <summary>Reach of a ray, metres.</summary>
    public float Range { get; init; } = 250f;

    /// <summary>Damage per ray that strikes.</summary>
    public float Damage { get; init; } = 40f;

    /// <summary>Impulse per ray on a struck rigid body, newton seconds along the shot.</summary>
    public float ImpactImpulse { get; init; } = 6f;

    /// <summary>Upward kick of the view per shot, degrees.</summary>
    public float RecoilDegrees { get; init; } = 1.4f;

    /// <summary>Backward kick of the model per shot, metres.</summary>
    public float KickBack { get; init; } = 0.04f;

    /// <summary>Field of view while aiming down the sights, degrees.</summary>
    public float AimFieldOfView { get; init; } = 30f;

    /// <summary>Seconds to raise or lower the sights.</summary>
    public float AimSeconds { get; init; } = 0.18f;

    /// <summary>Seconds from drawing the weapon until it can fire.</summary>
    public float DrawSeconds { get; init; } = 0.35f;

    /// <summary>Seconds after a shot at which the pull (pump) runs, ejecting the shell; negative ejects at the shot.</summary>
    public float PullDelay { get; init; } = -1f;

    /// <summary>The gunshot clip; null uses the <see cref="SoundRole.Gunshot"/> slot.</summary>
    public AudioClip? GunshotClip { get; init; }

    /// <summary>The model, built in the weapon's own space (muzzle towards −z).</summary>
    public required Model Model { get; init; }

    /// <summary>Where the model sits from the hip.</summary>
    public Vector3 HipPosition { get; init; } = new(0.2f, -0.2f, -0.45f);

    /// <summary>Where the model sits while aiming (the sights on the centre line).</summary>
    public Vector3 AimPosition { get; init; } = new(0f, -0.1f, -0.35f);

    /// <summary>The muzzle, in the model's space.</summary>
    public Vector3 Muzzle { get; init; } = new(0f, 0.02f, -0.7f);

    /// <summary>The ejection port, in the model's space.</summary>
    public Vector3 EjectionPort { get; init; } = new(0.03f, 0.03f, -0.1f);

    /// <summary>Size of the ejected shell (diameter, length), metres.</summary>
    public Vector2 ShellSize { get; init; } = new(0.0096f, 0.045f);

    /// <summary>Colour of the ejected shell.</summary>
    public Color32 ShellColor { get; init; } = Color32.FromRgb(0xC89B3C);

    /// <summary>Model sway per degree of look, metres.</summary>
    public float SwayPerDegree { get; init; } = 0.004f;
}
