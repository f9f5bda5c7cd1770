using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>
/// Turns the view: yaw on the player's body, pitch on its head (the camera), clamped to
/// ±<see cref="MaxPitch"/>. Every frame it applies the record's touch look (pixels × sensitivity),
/// the right stick and, while the pointer is captured, the pointer axes, each with the player's
/// sensitivity, inverted look and dead zone; the view's field of view follows the player's choice.
/// Weapons add recoil that recovers.
/// </summary>
public sealed class FirstPersonLook : Component
{
    private FirstPersonPlayer? _player;
    private float _recoil;
    private float _fieldOfViewShown;

    /// <summary>Overall look speed, multiplying both touch and pointer look.</summary>
    public float Sensitivity { get; set; } = 1f;

    /// <summary>Degrees per pixel of touch look.</summary>
    public float TouchDegreesPerPixel { get; set; } = 0.12f;

    /// <summary>Degrees per unit of the pointer axes (a unit is 10 pixels of pointer movement).</summary>
    public float PointerDegreesPerUnit { get; set; } = 1.5f;

    /// <summary>Degrees per second with the gamepad's right stick pushed all the way.</summary>
    public float GamepadDegreesPerSecond { get; set; } = 150f;

    /// <summary>Largest tilt up or down, degrees.</summary>
    public float MaxPitch { get; set; } = 80f;

    /// <summary>Degrees per second at which recoil returns, plus a share of what is left.</summary>
    public float RecoilRecovery { get; set; } = 6f;

    /// <summary>Heading in degrees, turning right as it grows.</summary>
    public float Yaw { get; set; }

    /// <summary>Tilt in game degrees: positive looks down, negative up; within ±<see cref="MaxPitch"/>.</summary>
    public float Pitch { get; set; }

    /// <summary>Recoil now, degrees upward, added to the pitch the camera shows.</summary>
    public float Recoil => _recoil;

    /// <summary>The look's field of view when not aiming, degrees: the player's choice.</summary>
    public float BaseFieldOfView => Engine.Preferences.FieldOfView;

    /// <summary>Degrees of view turn per unit of the pointer axes, as the player's settings make it; negative up and down when inverted.</summary>
    public Vector2 PointerTurnPerUnit
    {
        get
        {
            var preferences = Engine.Preferences;
            float perUnit = PointerDegreesPerUnit * Sensitivity * preferences.MouseSensitivity;
            return new Vector2(perUnit, preferences.InvertY ? -perUnit : perUnit);
        }
    }

    /// <summary>This frame's turn from the controls, degrees (x right, y up): weapons sway with it.</summary>
    public Vector2 LastTurn { get; private set; }

    /// <summary>Kicks the view up by <paramref name="degrees"/>; it comes back by itself.</summary>
    public void AddRecoil(float degrees) => _recoil = MathF.Min(_recoil + degrees, MaxPitch);

    /// <summary>Points the view at a heading and tilt at once.</summary>
    public void LookAt(float yaw, float pitch)
    {
        Yaw = yaw;
        Pitch = Math.Clamp(pitch, -MaxPitch, MaxPitch);
        Apply();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        _player = SceneObject.GetComponent<FirstPersonPlayer>() ?? throw new InvalidOperationException($"FirstPersonLook on \"{SceneObject.Name}\" needs a FirstPersonPlayer on the same object.");
        Yaw = Angles.Signed(Transform.LocalEulerAngles.Y);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        _player!.Camera.FieldOfView = _fieldOfViewShown = BaseFieldOfView;
        Apply();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var player = _player!;
        float dt = Engine.Time.DeltaTime;
        // A new choice shows at once; while aiming the weapon blends from it.
        if (BaseFieldOfView != _fieldOfViewShown)
        {
            if (player.Camera.FieldOfView == _fieldOfViewShown) player.Camera.FieldOfView = BaseFieldOfView;
            _fieldOfViewShown = BaseFieldOfView;
        }
        Vector2 turn = Vector2.Zero;
        if (player.TakesControls)
        {
            var c = player.Controls;
            var preferences = Engine.Preferences;
            var invert = new Vector2(1f, preferences.InvertY ? -1f : 1f);
            turn = new Vector2(c.LookX, c.LookY) * TouchDegreesPerPixel * Sensitivity;
            turn += GamepadTurn(Engine.Input, preferences.DeadZone) * (dt * Sensitivity * preferences.PadLookSensitivity) * invert;
            if (Engine.Cursor.IsCaptured)
            {
                var input = Engine.Input;
                turn += new Vector2(input.GetAxisRaw(AxisNames.MouseX), input.GetAxisRaw(AxisNames.MouseY)) * PointerTurnPerUnit;
            }
            if (!float.IsFinite(turn.X) || !float.IsFinite(turn.Y)) turn = Vector2.Zero;
        }
        LastTurn = turn;
        Yaw = Angles.Signed(Yaw + turn.X);
        Pitch = Math.Clamp(Pitch - turn.Y, -MaxPitch, MaxPitch);
        _recoil = FirstPersonPlayer.MoveTowards(_recoil, 0f, (RecoilRecovery + 8f * _recoil) * dt);
        Apply();
    }

    // The right stick turns at a rate, not by a distance; the dead zone keeps a worn stick from drifting.
    private Vector2 GamepadTurn(FowlPlay.Engine.Input.InputState input, float deadZone)
    {
        var stick = new Vector2(input.GetAxisRaw(AxisNames.RightStickX), input.GetAxisRaw(AxisNames.RightStickY));
        float length = stick.Length();
        if (length <= deadZone || length <= 0f) return Vector2.Zero;
        return stick / length * ((Math.Min(length, 1f) - deadZone) / (1f - deadZone)) * GamepadDegreesPerSecond;
    }

    private void Apply()
    {
        Transform.LocalEulerAngles = new Vector3(0f, Yaw, 0f);
        float shown = Math.Clamp(Pitch - _recoil, -MaxPitch, MaxPitch);
        _player!.Head.Transform.LocalEulerAngles = new Vector3(shown, 0f, 0f);
    }
}
