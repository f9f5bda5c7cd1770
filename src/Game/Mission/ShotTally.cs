using FowlPlay.Engine.Core;
using FowlPlay.Game.Shared;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Mission;

/// <summary>
/// Counts the shots of a level run and those that struck a live target (a chicken, a crow or a goat),
/// whichever of the player's guns fired them; a shot counts once however many of its pellets strike.
/// </summary>
public sealed class ShotTally : Component, IShotHandler
{
    private readonly List<Weapon> _weapons = new();
    private Weapon? _lastWeapon;
    private int _lastShot = -1;

    /// <summary>Shots fired by every gun of the player.</summary>
    public int Fired
    {
        get
        {
            int fired = 0;
            for (int i = 0; i < _weapons.Count; i++) fired += _weapons[i].ShotsFired;
            return fired;
        }
    }

    /// <summary>Shots that struck a live target.</summary>
    public int Hits { get; private set; }

    /// <summary>Hits over shots fired, 0 before the first shot.</summary>
    public float Accuracy => Fired == 0 ? 0f : (float)Hits / Fired;

    /// <inheritdoc />
    protected override void Start()
    {
        Engine.Scenes.ForEachObject(true, o =>
        {
            if (o.GetComponent<Weapon>() is { } weapon)
            {
                _weapons.Add(weapon);
                weapon.AddShotHandler(this);
            }
            return false;
        });
    }

    /// <inheritdoc />
    public void OnShotHit(Weapon weapon, in ShotHit hit)
    {
        if (weapon == _lastWeapon && weapon.ShotsFired == _lastShot) return;
        if (hit.SceneObject.GetComponent<bottel>() is not { IsKilled: false }) return;
        _lastWeapon = weapon;
        _lastShot = weapon.ShotsFired;
        Hits++;
    }
}
