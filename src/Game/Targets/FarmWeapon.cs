#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Shared;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Targets;

/// <summary>
/// The kit's weapon with the game's target branch in its hit routine: by the struck object's tag it
/// kills a chicken, crow or goat, sets the flags that start the truck, and sends the walkers fleeing.
/// The level's player rig makes it through <c>FirstPersonRigSettings.CreateWeapon</c>.
/// </summary>
public class FarmWeapon : Weapon
{
    internal static FarmWeapon? instance;

    /// <summary>Set by a "ch_walk" or crow kill: the sweep then takes the "ch_walk" walkers too; the truck reads it.</summary>
    public bool check;

    /// <summary>Set by a "ch_run" kill; the truck reads it.</summary>
    public bool StartTruck;

    private readonly AlertSweep _sweep = new();

    /// <summary>The weapon that started last; a detached one, with both flags clear, when none has.</summary>
    public static FarmWeapon Instance => instance ??= new FarmWeapon();

    /// <summary>Fails the mission; scheduled 4 s after a goat kill.</summary>
    public void goatDeath() => GUIControls.Instance.MFPanel();

    /// <inheritdoc />
    protected override void Start()
    {
        instance = this;
        base.Start();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        // The next scene's weapons may start late (behind a briefing): until one does, the truck must
        // read a fresh detached weapon, not the flags of the level just left.
        if (instance == this) instance = null;
        base.OnDestroy();
    }

    /// <inheritdoc />
    protected override void OnTargetHit(in ShotHit hit)
    {
        base.OnTargetHit(hit);
        Kill(hit);
        _sweep.Run(Engine, check);
    }

    // Four separate tests in this order; an object has one tag, so at most one matches.
    private void Kill(in ShotHit hit)
    {
        string tag = hit.Tag;
        if (tag == TargetTags.Runner && Target(hit) is { } run)
        {
            run.DandS();
            StartTruck = true;
        }
        if (tag == TargetTags.Walker && Target(hit) is { } walk)
        {
            walk.DandS();
            check = true;
        }
        if (tag == TargetTags.Crow && Target(hit) is { } crow)
        {
            crow.CrowDead();
            check = true;
        }
        if (tag == TargetTags.Goat && Target(hit) is { } goat)
        {
            goat.GoatDead();
            Invoke(nameof(goatDeath), 4f);
        }
    }

    // A target already killed (a crow's corpse keeps its collider) is no target any more.
    private bottel? Target(in ShotHit hit)
    {
        var target = hit.SceneObject.GetComponent<bottel>();
        if (target is null)
        {
            FaultLog.Once(Engine, $"\"{hit.SceneObject.Name}\" is tagged \"{hit.Tag}\" but has no bottel; the shot kills nothing.");
            return null;
        }
        return target.IsKilled ? null : target;
    }
}
