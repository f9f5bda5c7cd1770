using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Rendering;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Shared;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Controls;

/// <summary>
/// What the crosshair tells about the shots: it turns to the target colour while a live chicken or
/// crow is in the line of fire; a shot that struck a target flashes the hit mark with a tick, a kill
/// holds the mark up larger in red with a chime, and a shot goat brings up the warning with its honk.
/// </summary>
public sealed class SightFeedback : Component, IShotHandler
{
    private const string GoatTag = TargetTags.Goat;

    private readonly List<RaycastHit> _hits = new(16);
    private readonly List<Weapon> _weapons = new();
    private bool _struck, _goat;
    private int _kills;
    private float _warningLeft;

    /// <summary>The crosshair's picture, tinted over a target.</summary>
    public UiImage Cross { get; set; } = null!;

    /// <summary>The hit mark.</summary>
    public HitMark HitMark { get; set; } = null!;

    /// <summary>The goat warning, hidden until a goat is shot.</summary>
    public SceneObject Warning { get; set; } = null!;

    /// <summary>The player's camera, whose line of sight is the line of fire.</summary>
    public Camera? View { get; set; }

    /// <summary>The player, whose own colliders the line of sight passes through.</summary>
    public SceneObject? Player { get; set; }

    /// <summary>Where the feedback sounds play.</summary>
    public AudioSource? Source { get; set; }

    /// <summary>The crosshair's colour over a target that may be shot.</summary>
    public Color32 TargetTint { get; set; } = new(255, 64, 48, 255);

    /// <summary>Colour of a hit's flash.</summary>
    public Color32 StruckTint { get; set; } = Color32.White;

    /// <summary>Colour of the mark when a goat was shot.</summary>
    public Color32 WarningTint { get; set; } = new(255, 200, 40, 255);

    /// <summary>How long a hit's flash lasts, game seconds.</summary>
    public float FlashSeconds { get; set; } = 0.15f;

    /// <summary>How long the mark shows the warning colour, game seconds: no longer than the kill holds it up.</summary>
    public float WarningMarkSeconds { get; set; } = 0.45f;

    /// <summary>How long the goat warning stays up, game seconds.</summary>
    public float WarningSeconds { get; set; } = 2.5f;

    /// <summary>True while a live chicken or crow is under the crosshair.</summary>
    public bool OnTarget { get; private set; }

    /// <inheritdoc />
    protected override void Awake() => Warning.SetActive(false);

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
        _kills = bottel.BottelsShow;
    }

    /// <inheritdoc />
    public void OnShotHit(Weapon weapon, in ShotHit hit)
    {
        // The hit routine's middle step runs before the kill, so a target struck now is still alive.
        if (hit.SceneObject.GetComponent<bottel>() is not { IsKilled: false }) return;
        if (hit.Tag == GoatTag) _goat = true;
        else _struck = true;
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        bool killed = bottel.BottelsShow > _kills;
        _kills = bottel.BottelsShow;
        if (_goat)
        {
            Warning.SetActive(true);
            _warningLeft = WarningSeconds;
            HitMark.Flash(WarningTint, WarningMarkSeconds, overKill: true);
            KitSounds.Of(Engine).Play(SoundRole.Warning, Source, Engine);
        }
        else if (_struck)
        {
            HitMark.Flash(StruckTint, FlashSeconds);
            KitSounds.Of(Engine).Play(killed ? SoundRole.KillConfirm : SoundRole.HitConfirm, Source, Engine);
        }
        _goat = _struck = false;
        if (_warningLeft > 0f)
        {
            _warningLeft -= Engine.Time.DeltaTime;
            if (_warningLeft <= 0f) Warning.SetActive(false);
        }
        OnTarget = LooksAtTarget();
        // Away from targets the crosshair has the colour the player chose.
        Cross.Color = OnTarget ? TargetTint : Engine.Preferences.CrosshairColor;
    }

    private bool LooksAtTarget()
    {
        if (View is null || !View.IsActiveAndEnabled || _weapons.Count == 0) return false;
        float range = 0f;
        for (int i = 0; i < _weapons.Count; i++) range = MathF.Max(range, _weapons[i].Definition.Range);
        var eye = View.Transform;
        if (!ShotRays.FindFirst(Engine.Physics, _hits, eye.Position, eye.Forward, range, Player, null, out var hit)) return false;
        return hit.Tag != GoatTag && hit.SceneObject.GetComponent<bottel>() is { IsKilled: false };
    }
}
