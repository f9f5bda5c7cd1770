using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>The kit's two weapons: a rifle and a shotgun.</summary>
public static class WeaponDefinitions
{
    /// <summary>A rifle: one ray a shot, 0.12 s between shots, 10 rounds, sights that narrow the view to 30°.</summary>
    public static WeaponDefinition Rifle { get; } = new()
    {
        Name = "Rifle",
        FireInterval = 0.12f,
        Automatic = true,
        HasFireModes = true,
        MagazineSize = 10,
        ReloadSeconds = 1.6f,
        Pellets = 1,
        SpreadDegrees = 0.8f,
        AimSpreadDegrees = 0f,
        Damage = 50f,
        ImpactImpulse = 6f,
        RecoilDegrees = 1.2f,
        AimFieldOfView = 30f,
        Model = WeaponModels.Rifle(),
        Muzzle = new Vector3(0f, 0.035f, -0.86f),
        EjectionPort = new Vector3(0.035f, 0.05f, -0.12f),
    };

    /// <summary>A pump shotgun: 8 pellets a shot in a 4° cone, 6 shells loaded one by one, 0.85 s between shots.</summary>
    public static WeaponDefinition Shotgun { get; } = new()
    {
        Name = "Shotgun",
        FireInterval = 0.85f,
        Automatic = false,
        MagazineSize = 6,
        Reload = ReloadStyle.PerRound,
        ReloadSeconds = 0.45f,
        Pellets = 8,
        SpreadDegrees = 4f,
        AimSpreadDegrees = 3f,
        Range = 60f,
        Damage = 18f,
        ImpactImpulse = 2.5f,
        RecoilDegrees = 4f,
        KickBack = 0.09f,
        AimFieldOfView = 50f,
        PullDelay = 0.3f,
        Model = WeaponModels.Shotgun(),
        HipPosition = new Vector3(0.2f, -0.22f, -0.42f),
        AimPosition = new Vector3(0f, -0.12f, -0.34f),
        Muzzle = new Vector3(0f, 0.03f, -0.8f),
        EjectionPort = new Vector3(0.04f, 0.03f, -0.1f),
        ShellSize = new Vector2(0.022f, 0.065f),
        ShellColor = Color32.FromRgb(0xB52A22),
    };
}
