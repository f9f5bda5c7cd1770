using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>
/// A weapon under the player's camera, known by its object's name: fire rate, magazine and reload,
/// empty click, sights that narrow the view, muzzle flash, recoil, sway and ejected shells. A shot
/// casts one ray per pellet from the camera; each ray hands the first object it strikes to the
/// hit routine <see cref="HandleHit"/>, and, when that object is tagged "Water", the first object
/// behind it with the second-cast flag set. Subclass it to add the game's own members and to
/// override the routine's steps.
/// </summary>
public class Weapon : Component
{
    private readonly ShotCaster _caster = new();
    private readonly WeaponReloader _reloader = new();
    private readonly List<IShotHandler> _handlers = new();
    private readonly List<IDamageReceiver> _receivers = new();
    private FirstPersonPlayer? _player;
    private FirstPersonLook? _look;
    private WeaponMotion? _motion;
    private MeshRenderer? _flash;
    private Transform? _model;
    private Model? _shellModel;
    private double _nextShotTime = double.NegativeInfinity;
    private float _drawLeft, _flashLeft, _pullLeft = -1f;
    private bool _triggerWasHeld, _impactSounded, _struckStatic;
    private int _rounds = -1;

    /// <summary>What the weapon is; set before the object wakes.</summary>
    public WeaponDefinition Definition { get; set; } = WeaponDefinitions.Rifle;

    /// <summary>Rounds in the magazine now.</summary>
    public int RoundsInMagazine { get => Math.Max(0, _rounds); set => _rounds = Math.Clamp(value, 0, Definition.MagazineSize); }

    /// <summary>True while reloading.</summary>
    public bool IsReloading => _reloader.IsReloading;

    /// <summary>True while aiming down the sights.</summary>
    public bool IsAiming { get; private set; }

    /// <summary>How far the sights are up, 0 (hip) to 1 (aimed).</summary>
    public float AimAmount { get; private set; }

    /// <summary>True once the weapon has been drawn and can fire.</summary>
    public bool IsReady => _drawLeft <= 0f;

    /// <summary>True when a held trigger keeps firing.</summary>
    public bool Automatic { get; set; }

    /// <summary>Shots fired since the scene began.</summary>
    public int ShotsFired { get; private set; }

    /// <summary>Rays cast since the scene began (pellets and second casts).</summary>
    public int RaysCast => _caster.RaysCast;

    /// <summary>Empty clicks since the scene began.</summary>
    public int EmptyClicks { get; private set; }

    /// <summary>True to start a reload after an empty click.</summary>
    public bool AutoReload { get; set; } = true;

    /// <summary>The player that carries the weapon.</summary>
    public FirstPersonPlayer? Player => _player;

    /// <summary>The weapon's effects source (ready, click, pull, reload and gunshot sounds).</summary>
    public AudioSource? EffectsSource { get; private set; }

    /// <summary>The pooled impact effects and shells.</summary>
    public ImpactEffects? Effects { get; set; }

    /// <summary>True while the muzzle flash shows.</summary>
    public bool MuzzleFlashVisible => _flash?.Enabled == true;

    /// <summary>Handlers that run in the hit routine's middle step, in the order added.</summary>
    public IReadOnlyList<IShotHandler> ShotHandlers => _handlers;

    /// <summary>Adds a handler to the hit routine's middle step.</summary>
    public void AddShotHandler(IShotHandler handler) => _handlers.Add(handler);

    /// <summary>Removes a handler.</summary>
    public bool RemoveShotHandler(IShotHandler handler) => _handlers.Remove(handler);

    /// <summary>Plays a weapon sound of a role through its gate on the weapon's effects source.</summary>
    public bool PlaySound(SoundRole role, AudioClip? clip = null) => KitSounds.Of(Engine).Play(role, EffectsSource, Engine, clip);

    /// <summary>Starts a reload; false when full, already reloading, or not drawn.</summary>
    public bool StartReload() => IsReady && _reloader.Start(this);

    /// <summary>
    /// The hit routine, once per struck object per ray: the kit's first half (<see cref="ApplyImpact"/>),
    /// then the extension point (<see cref="OnTargetHit"/>), then, unless it is a second cast, the
    /// second half (<see cref="ShowImpact"/>).
    /// </summary>
    public void HandleHit(in ShotHit hit)
    {
        // Whether the struck collider belongs to a body is read before the middle step: a kill there may
        // switch the collider off, which parts it from its body, and a mark would then hang in the air.
        _struckStatic = hit.Rigidbody is null;
        ApplyImpact(hit);
        OnTargetHit(hit);
        if (!hit.IsSecondCast) ShowImpact(hit);
    }

    /// <summary>First half: a push along the shot on a struck dynamic body, and damage to the struck object's damage receivers.</summary>
    protected virtual void ApplyImpact(in ShotHit hit)
    {
        if (hit.Rigidbody is { IsKinematic: false } body) body.AddForce(hit.Direction * Definition.ImpactImpulse, ForceMode.Impulse);
        _receivers.Clear();
        hit.SceneObject.GetComponents(_receivers);
        var damage = new DamageInfo(Definition.Damage, hit.Point, hit.Direction, this);
        for (int i = 0; i < _receivers.Count; i++) _receivers[i].TakeDamage(damage);
        _receivers.Clear();
    }

    /// <summary>The extension point between the halves, where the game's target branch runs; the kit's version calls the shot handlers.</summary>
    protected virtual void OnTargetHit(in ShotHit hit)
    {
        for (int i = 0; i < _handlers.Count; i++) _handlers[i].OnShotHit(this, hit);
    }

    /// <summary>Second half: an impact puff, a bullet mark on static surfaces (not on water), and one impact sound per shot.</summary>
    protected virtual void ShowImpact(in ShotHit hit)
    {
        bool mark = _struckStatic && hit.Tag != KitTags.Water;
        Effects?.ShowImpact(hit.Point, hit.Normal, mark, !_impactSounded);
        _impactSounded = true;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        WeaponParts.Ensure(SceneObject, Definition);
        EffectsSource = SceneObject.GetComponent<AudioSource>();
        var model = SceneObject.FindChild(WeaponParts.ModelName)!;
        _model = model.Transform;
        _flash = model.FindChild(WeaponParts.MuzzleFlashName)?.GetComponent<MeshRenderer>();
        _motion = new WeaponMotion(Definition, model.Transform);
        _shellModel = WeaponModels.Shell(Definition.ShellSize, Definition.ShellColor);
        Automatic = Definition.Automatic;
        if (_rounds < 0) _rounds = Definition.MagazineSize;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _player ??= SceneObject.GetComponentInParent<FirstPersonPlayer>();
        _look ??= _player?.SceneObject.GetComponent<FirstPersonLook>();
        _drawLeft = Definition.DrawSeconds;
        _triggerWasHeld = true;
        PlaySound(SoundRole.WeaponReady);
    }

    /// <inheritdoc />
    protected override void Start() => Effects ??= ImpactEffects.FindOrCreate(Engine);

    /// <inheritdoc />
    protected override void OnDisable()
    {
        _reloader.Cancel();
        IsAiming = false;
        AimAmount = 0f;
        _pullLeft = -1f;
        if (_flash is not null) _flash.Enabled = false;
        if (_player is not null && _look is not null) _player.Camera.FieldOfView = _look.BaseFieldOfView;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_player is null) return;
        float dt = Engine.Time.DeltaTime;
        _drawLeft -= dt;
        TickTimers(dt);
        var c = _player.Controls;
        bool live = _player.TakesControls;
        if (live && c.FireModePress && Definition.HasFireModes)
        {
            Automatic = !Automatic;
            PlaySound(SoundRole.FireModeOrZoomClick);
        }
        if (live && c.ReloadPress) StartReload();
        _reloader.Tick(this, dt);
        UpdateAim(live && c.ZoomHold && !IsReloading, dt);
        if (live) UpdateTrigger(c, dt);
        else _triggerWasHeld = true;
        float pump = Definition.PullDelay > 0f && _pullLeft > 0f ? 1f - _pullLeft / Definition.PullDelay : 0f;
        float reload = IsReloading ? 1f : 0f;
        float drawn = 1f - Math.Clamp(_drawLeft / MathF.Max(Definition.DrawSeconds, 1e-3f), 0f, 1f);
        var velocity = _player.Body.Velocity;
        _motion!.Update(dt, _look?.LastTurn ?? Vector2.Zero, new Vector2(velocity.X, velocity.Z).Length(), _player.IsGrounded, AimAmount, drawn, reload, pump);
    }

    private void UpdateTrigger(ControlState c, float dt)
    {
        bool held = c.FireHold || c.FirePress;
        bool edge = c.FirePress || (held && !_triggerWasHeld);
        _triggerWasHeld = held;
        bool wants = Automatic ? held : edge;
        if (!wants || !IsReady || _pullLeft > 0f) return;
        double now = Engine.Time.TimeExact;
        if (now + 1e-6 < _nextShotTime) return;
        if (RoundsInMagazine == 0)
        {
            if (!edge) return;
            EmptyClicks++;
            PlaySound(SoundRole.EmptyClick);
            _nextShotTime = now + Definition.FireInterval;
            if (AutoReload) StartReload();
            return;
        }
        if (IsReloading)
        {
            if (Definition.Reload == ReloadStyle.Magazine) return;
            _reloader.Cancel();
        }
        // A held trigger keeps an exact cadence; after a pause the cadence starts again from now.
        if (now - _nextShotTime > dt + 1e-6) _nextShotTime = now;
        _nextShotTime += Definition.FireInterval;
        Fire();
    }

    private void Fire()
    {
        var d = Definition;
        _rounds--;
        ShotsFired++;
        _impactSounded = false;
        PlaySound(SoundRole.Gunshot, d.GunshotClip);
        _look?.AddRecoil(d.RecoilDegrees * (1f - 0.4f * AimAmount));
        _motion!.Kick();
        if (_flash is not null)
        {
            _flash.Enabled = true;
            _flash.Transform.LocalEulerAngles = new Vector3(0f, 0f, Engine.Random.Range(0f, 360f));
            _flash.Transform.LocalScale = new Vector3(Engine.Random.Range(0.8f, 1.25f));
            _flashLeft = 0.05f;
        }
        if (d.PullDelay > 0f) _pullLeft = d.PullDelay;
        else EjectShell();

        _caster.Cast(this, _player!, AimAmount);
    }

    private void TickTimers(float dt)
    {
        if (_flashLeft > 0f)
        {
            _flashLeft -= dt;
            if (_flashLeft <= 0f && _flash is not null) _flash.Enabled = false;
        }
        if (_pullLeft > 0f)
        {
            _pullLeft -= dt;
            if (_pullLeft > 0f) return;
            PlaySound(SoundRole.Pull);
            EjectShell();
        }
    }

    private void UpdateAim(bool wantAim, float dt)
    {
        if (wantAim != IsAiming)
        {
            IsAiming = wantAim;
            KitSounds.Of(Engine).Play(wantAim ? SoundRole.SightsUp : SoundRole.SightsDown, EffectsSource, Engine);
        }
        AimAmount = FirstPersonPlayer.MoveTowards(AimAmount, IsAiming ? 1f : 0f, dt / MathF.Max(Definition.AimSeconds, 1e-3f));
        if (_look is null) return;
        // Ease in and out so the zoom does not start or stop with a jolt.
        float eased = AimAmount * AimAmount * (3f - 2f * AimAmount);
        _player!.Camera.FieldOfView = float.Lerp(_look.BaseFieldOfView, Definition.AimFieldOfView, eased);
    }

    private void EjectShell()
    {
        if (Effects is null || _player is null || _shellModel is null || _model is null) return;
        // A model put away (behind a scope's view) throws no shell across the magnified picture.
        if (!_model.SceneObject.ActiveInHierarchy) return;
        var camera = _player.Camera.Transform;
        Vector3 port = _model.TransformPoint(Definition.EjectionPort);
        // Out to the right and a little ahead, away from the eye, where a shell never fills the view.
        Vector3 velocity = camera.Right * Engine.Random.Range(1.8f, 2.6f) + camera.Up * Engine.Random.Range(1.0f, 1.6f) + camera.Forward * 0.4f + _player.Body.Velocity;
        Effects.EjectShell(_shellModel, port, camera.Rotation, velocity, _player.SceneObject);
    }
}
