using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Physics;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// Aims at a target and works the weapon through the buttons: holds the fire button only when its
/// marksman takes the coming frame's shot and no goat is near the line; raises the sights for far
/// targets, reloads an empty weapon, and draws the single-shot weapon when another is in hand.
/// </summary>
internal sealed class Gunner(BotKeys keys, ViewTurner turner, IMarksman marksman)
{
    private readonly SightLine _sight = new();
    private readonly GoatGuard _guard = new();
    private SceneObject? _tracked;
    private Vector3 _lastCentre, _velocity;
    private double _nextSwitch = double.NegativeInfinity;

    /// <summary>The line tests the bot shares.</summary>
    public SightLine Sight => _sight;

    /// <summary>The goat safety test the bot shares.</summary>
    public GoatGuard Guard => _guard;

    /// <summary>Frames in which the bot held the fire button on a good line.</summary>
    public int TriggerFrames { get; private set; }

    /// <summary>Frames in which a struck line was refused because of a goat.</summary>
    public int GoatRefusals { get; private set; }

    /// <summary>Turns towards the target and holds the fire button when the coming frame's shot is good.</summary>
    public void Engage(GameEngine engine, PlayerLink link, in Candidate target, float dt)
    {
        var camera = link.Camera;
        Vector3 eye = camera.Position;
        // The target moves on in the coming frame before the shot is cast.
        Vector3 aim = target.Centre + Lead(engine, target) * dt;
        var weapon = link.Inventory?.Current;
        Vector3 aimed = marksman.Aim(target, aim - eye, weapon);
        var predicted = turner.TurnTowards(link.Look!, camera.Forward, ViewAngles.Heading(aimed), ViewAngles.Tilt(aimed), dt);
        keys.Want(KeyCode.Mouse1, weapon is not null && WantsSights(weapon, target));
        if (weapon is null) return;
        if (!Reloads(weapon) && ShotIsGood(engine, engine.Physics, link, weapon, target, eye, aimed, predicted)) PullTrigger(weapon);
        ChooseWeapon(engine, link.Inventory!);
    }

    /// <summary>Turns towards a heading at the walking tilt and looks after the weapon between targets.</summary>
    public void Stroll(GameEngine engine, PlayerLink link, float heading, float dt) => Stroll(engine, link, heading, BotTuning.WalkingTilt, dt);

    /// <summary>Turns towards a heading and a tilt and looks after the weapon between targets.</summary>
    public void Stroll(GameEngine engine, PlayerLink link, float heading, float tilt, float dt)
    {
        turner.TurnTowards(link.Look!, link.Camera.Forward, heading, tilt, dt);
        _tracked = null;
        keys.Want(KeyCode.Mouse1, false);
        if (link.Inventory?.Current is not { } weapon) return;
        // Nothing to shoot at: a good moment to fill a half-empty magazine.
        if (!Reloads(weapon) && weapon.RoundsInMagazine * 2 <= weapon.Definition.MagazineSize && weapon.IsReady && !weapon.IsReloading) TapReload();
        ChooseWeapon(engine, link.Inventory!);
    }

    private Vector3 Lead(GameEngine engine, in Candidate target)
    {
        float lastDt = engine.Time.DeltaTime;
        if (target.Object != _tracked)
        {
            _tracked = target.Object;
            _velocity = Vector3.Zero;
        }
        else if (lastDt > 0f)
        {
            Vector3 measured = (target.Centre - _lastCentre) / lastDt;
            // Teleports and respawns are not movement.
            _velocity = measured.LengthSquared() > 400f ? Vector3.Zero : Vector3.Lerp(_velocity, measured, 0.5f);
        }
        _lastCentre = target.Centre;
        return _velocity;
    }

    private static bool WantsSights(Weapon weapon, in Candidate target) =>
        target.Turn < 20f && (target.Distance > BotTuning.ZoomDistance || AngularRadius(target) < weapon.Definition.SpreadDegrees * 1.2f);

    private bool ShotIsGood(GameEngine engine, PhysicsWorld physics, PlayerLink link, Weapon weapon, in Candidate target, Vector3 eye,
        Vector3 aimed, Vector3 predicted)
    {
        if (!weapon.IsReady || weapon.RoundsInMagazine == 0) return false;
        var d = weapon.Definition;
        if (target.Distance > d.Range) return false;
        var shooter = link.Player!.SceneObject;
        if (!marksman.Takes(physics, _sight, shooter, weapon, target, eye, aimed, predicted)) return false;
        float spread = float.Lerp(d.SpreadDegrees, d.AimSpreadDegrees, weapon.AimAmount);
        if (_guard.IsClear(engine, physics, _sight, eye, predicted, shooter, target.Collider, spread, d.Range)) return true;
        GoatRefusals++;
        return false;
    }

    private void PullTrigger(Weapon weapon)
    {
        // A single-shot weapon fires on the press, so the button comes up between shots.
        if (!weapon.Automatic && keys.WasHeld(KeyCode.Mouse0)) return;
        keys.Want(KeyCode.Mouse0, true);
        TriggerFrames++;
    }

    // An empty weapon is reloaded at once; true while that keeps the trigger off.
    private bool Reloads(Weapon weapon)
    {
        if (weapon.IsReloading) return true;
        if (weapon.RoundsInMagazine > 0) return false;
        if (weapon.IsReady) TapReload();
        return true;
    }

    private void TapReload() => keys.Want(KeyCode.R, !keys.WasHeld(KeyCode.R));

    private void ChooseWeapon(GameEngine engine, WeaponInventory inventory)
    {
        if (inventory.Current is not { } weapon || weapon.Definition.Pellets == 1) return;
        double now = engine.Time.RealTimeExact;
        if (now < _nextSwitch || !CarriesSingleShot(inventory)) return;
        _nextSwitch = now + BotTuning.WeaponSwitchInterval;
        keys.WheelStep();
    }

    private static bool CarriesSingleShot(WeaponInventory inventory)
    {
        var all = inventory.Weapons;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].Definition.Pellets == 1 && inventory.IsCarried(all[i].SceneObject.Name)) return true;
        }
        return false;
    }

    /// <summary>How wide the target looks from the eye: its radius as an angle, degrees.</summary>
    public static float AngularRadius(in Candidate target) =>
        MathF.Atan2(target.Radius, MathF.Max(target.Distance, 0.01f)) * Angles.Rad2Deg;
}
