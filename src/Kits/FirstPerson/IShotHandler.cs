namespace FowlPlay.Kits.FirstPerson;

/// <summary>Runs inside a weapon's hit routine, between the kit's damage handling and its impact effects.</summary>
public interface IShotHandler
{
    /// <summary>One struck object of one ray of a shot by <paramref name="weapon"/>.</summary>
    void OnShotHit(Weapon weapon, in ShotHit hit);
}
