using FowlPlay.Game.Content.Sounds;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Controls;

/// <summary>The kit's rifle and shotgun with the game's own gunshots.</summary>
public static class FarmWeapons
{
    /// <summary>
    /// The rifle, fired with the game's rifle shot, held low on the right so the lower middle of the view
    /// stays clear. Aimed, its scope sits just under the line of sight until the scope's own view takes over.
    /// </summary>
    public static WeaponDefinition Rifle { get; } = WeaponDefinitions.Rifle with
    {
        GunshotClip = GameSounds.RifleShot,
        HipPosition = new System.Numerics.Vector3(0.27f, -0.27f, -0.42f),
        AimPosition = new System.Numerics.Vector3(0f, -0.17f, -0.45f),
    };

    /// <summary>The shotgun, fired with the game's shotgun blast, held low on the right; aimed, it sits low enough to leave the target in view.</summary>
    public static WeaponDefinition Shotgun { get; } = WeaponDefinitions.Shotgun with
    {
        GunshotClip = GameSounds.ShotgunShot,
        HipPosition = new System.Numerics.Vector3(0.27f, -0.28f, -0.4f),
        AimPosition = new System.Numerics.Vector3(0f, -0.22f, -0.42f),
    };

    /// <summary>Both, in cycling order.</summary>
    public static IReadOnlyList<WeaponDefinition> All { get; } = [Rifle, Shotgun];
}
