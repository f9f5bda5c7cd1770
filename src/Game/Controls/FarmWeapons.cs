using FowlPlay.Game.Content.Sounds;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Controls;

/// <summary>The kit's rifle and shotgun with the game's own gunshots.</summary>
public static class FarmWeapons
{
    /// <summary>
    /// The rifle, fired with the game's rifle shot. Aimed, its scope sits just under the line of sight
    /// (the kit's aim position put the scope's back end over the centre of the view and hid the target).
    /// </summary>
    public static WeaponDefinition Rifle { get; } = WeaponDefinitions.Rifle with
    {
        GunshotClip = GameSounds.RifleShot,
        AimPosition = new System.Numerics.Vector3(0f, -0.17f, -0.45f),
    };

    /// <summary>The shotgun, fired with the game's shotgun blast.</summary>
    public static WeaponDefinition Shotgun { get; } = WeaponDefinitions.Shotgun with { GunshotClip = GameSounds.ShotgunShot };

    /// <summary>Both, in cycling order.</summary>
    public static IReadOnlyList<WeaponDefinition> All { get; } = [Rifle, Shotgun];
}
