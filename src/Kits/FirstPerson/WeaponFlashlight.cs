using FowlPlay.Engine.Core;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>
/// The flashlight on a weapon (the object "Flashlight", its light on the child "Beam"): the
/// flashlight control switches it. The switch belongs to the player, so it stays on or off
/// across weapon changes; only the drawn weapon's light shines.
/// </summary>
public sealed class WeaponFlashlight : Component
{
    private FirstPersonPlayer? _player;
    private Light? _light;

    /// <summary>True while this flashlight shines.</summary>
    public bool IsOn => _light?.Enabled == true;

    /// <summary>Switches the player's flashlight as the control would.</summary>
    public void Toggle()
    {
        if (_player is null) return;
        _player.FlashlightOn = !_player.FlashlightOn;
        SceneObject.GetComponentInParent<Weapon>()?.PlaySound(SoundRole.FireModeOrZoomClick);
        Apply();
    }

    /// <inheritdoc />
    protected override void Awake() => _light = SceneObject.FindChild(WeaponParts.BeamName)?.GetComponent<Light>();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _player ??= SceneObject.GetComponentInParent<FirstPersonPlayer>();
        Apply();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (_light is not null) _light.Enabled = false;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_player is null) return;
        if (_player.TakesControls && _player.Controls.FlashlightPress) Toggle();
        else Apply();
    }

    private void Apply()
    {
        if (_light is not null && _player is not null && _light.Enabled != _player.FlashlightOn) _light.Enabled = _player.FlashlightOn;
    }
}
