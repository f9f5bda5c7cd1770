using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Controls;

/// <summary>
/// On the crosshair: shows the on-screen pick-up button once the crosshair shows its "PickUpHand"
/// picture. Nothing here hides it again.
/// </summary>
public sealed class WeaponPickUpButtonController : Component
{
    /// <summary>The picture name the crosshair shows over a pick-up in reach.</summary>
    public const string PickUpPicture = "PickUpHand";

    private UiImage? _overlay;

    /// <summary>The on-screen pick-up button, found at start-up by its name.</summary>
    public SceneObject UseWeaponButton = null!;

    /// <inheritdoc />
    protected override void Start()
    {
        _overlay = SceneObject.GetComponent<UiImage>();
        UseWeaponButton = Engine.Scenes.FindIncludingInactive(nameof(UseWeaponButton))!;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_overlay?.Sprite?.Name == PickUpPicture && !UseWeaponButton.ActiveSelf) UseWeaponButton.SetActive(true);
    }
}
