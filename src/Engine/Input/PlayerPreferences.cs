using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Input;

/// <summary>
/// How this player likes the controls and the view: read every frame by the components they concern,
/// so a change shows at once. The platform fills them from its settings and saves them back.
/// </summary>
public sealed class PlayerPreferences
{
    /// <summary>Smallest and largest look sensitivity, a multiplier of the default speed.</summary>
    public const float MinSensitivity = 0.1f, MaxSensitivity = 5f;

    /// <summary>Narrowest and widest field of view, degrees.</summary>
    public const float MinFieldOfView = 60f, MaxFieldOfView = 110f;

    /// <summary>Largest dead zone, a share of a stick's travel.</summary>
    public const float MaxDeadZone = 0.9f;

    /// <summary>Smallest and largest crosshair, a multiplier of its default size.</summary>
    public const float MinCrosshairScale = 0.5f, MaxCrosshairScale = 2.5f;

    /// <summary>The default field of view, degrees.</summary>
    public const float DefaultFieldOfView = 65f;

    /// <summary>The default dead zone of both sticks.</summary>
    public const float DefaultDeadZone = 0.25f;

    private readonly Dictionary<string, KeyCode> _keys = new(StringComparer.Ordinal);

    /// <summary>Mouse look speed, a multiplier.</summary>
    public float MouseSensitivity { get; set; } = 1f;

    /// <summary>True turns the view down when the mouse or the right stick goes up.</summary>
    public bool InvertY { get; set; }

    /// <summary>The view's field of view when not aiming, degrees.</summary>
    public float FieldOfView { get; set; } = DefaultFieldOfView;

    /// <summary>Gamepad look speed, a multiplier.</summary>
    public float PadLookSensitivity { get; set; } = 1f;

    /// <summary>Share of either stick's travel that does nothing, so a worn stick does not drift.</summary>
    public float DeadZone { get; set; } = DefaultDeadZone;

    /// <summary>Crosshair size, a multiplier.</summary>
    public float CrosshairScale { get; set; } = 1f;

    /// <summary>Crosshair tint.</summary>
    public Color32 CrosshairColor { get; set; } = Color32.White;

    /// <summary>Largest frame cap, frames a second (0 means the display's refresh).</summary>
    public const int MaxFrameCap = 1000;

    /// <summary>The window's mode; the platform follows a change at once.</summary>
    public WindowMode WindowMode { get; set; }

    /// <summary>Wait for the display's refresh between frames.</summary>
    public bool Vsync { get; set; }

    /// <summary>Frames a second at most without vsync; 0 keeps to the display's refresh.</summary>
    public int FrameCap { get; set; }

    /// <summary>Smooth edges (multisampling); the window takes it when it next opens.</summary>
    public bool Antialiasing { get; set; }

    /// <summary>The actions whose keyboard key the player changed, with the key.</summary>
    public IReadOnlyDictionary<string, KeyCode> Keys => _keys;

    /// <summary>The key the player chose for <paramref name="action"/>, or null for its usual one.</summary>
    public KeyCode? KeyFor(string action) => _keys.TryGetValue(action, out KeyCode key) ? key : null;

    /// <summary>Gives <paramref name="action"/> the key <paramref name="key"/>; null (or <see cref="KeyCode.None"/>) brings back its usual one.</summary>
    public void SetKey(string action, KeyCode? key)
    {
        if (key is null or KeyCode.None) _keys.Remove(action);
        else _keys[action] = key.Value;
    }

    /// <summary>Brings every value back to its default.</summary>
    public void Reset()
    {
        MouseSensitivity = 1f;
        InvertY = false;
        FieldOfView = DefaultFieldOfView;
        PadLookSensitivity = 1f;
        DeadZone = DefaultDeadZone;
        CrosshairScale = 1f;
        CrosshairColor = Color32.White;
        _keys.Clear();
        WindowMode = WindowMode.Windowed;
        Vsync = false;
        FrameCap = 0;
        Antialiasing = false;
    }

    /// <summary>Scales a stick's position so its dead zone reads 0 and full travel reads 1 (the direction kept).</summary>
    public float ApplyDeadZone(float length) => length <= DeadZone ? 0f : (MathF.Min(length, 1f) - DeadZone) / (1f - DeadZone);
}
