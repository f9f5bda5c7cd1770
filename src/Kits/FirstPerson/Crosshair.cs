using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>
/// The crosshair, a screen-overlay picture at the centre of the screen (an interface image on the
/// same object). Its current picture is named "Crosshair", or "PickUpHand" while the player looks
/// at a pick-up within reach. It hides while the sights are up.
/// </summary>
public sealed class Crosshair : Component
{
    private UiImage? _image;
    private UiRect? _rect;
    private Vector2 _size;
    private PickUpFinder? _finder;
    private WeaponInventory? _inventory;

    /// <summary>The player whose view it marks; found in the scene at the start when not set.</summary>
    public FirstPersonPlayer? Player { get; set; }

    /// <summary>The normal picture.</summary>
    public Sprite Normal { get; set; } = KitSprites.Crosshair;

    /// <summary>The picture over a pick-up in reach.</summary>
    public Sprite PickUpPicture { get; set; } = KitSprites.PickUpHand;

    /// <summary>The picture shown now.</summary>
    public Sprite Picture { get; private set; } = KitSprites.Crosshair;

    /// <summary>True to hide the crosshair while aiming down the sights.</summary>
    public bool HideWhileAiming { get; set; } = true;

    /// <summary>A crosshair of <paramref name="size"/> canvas units at the centre of a canvas (or another element).</summary>
    public static Crosshair Create(SceneObject canvas, FirstPersonPlayer? player, float size = 48f)
    {
        var obj = canvas.CreateChild("Crosshair");
        obj.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size));
        obj.AddComponent(new UiImage { Sprite = KitSprites.Crosshair, RaycastTarget = false, PreserveAspect = true });
        var crosshair = obj.AddComponent<Crosshair>();
        crosshair.Player = player;
        return crosshair;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        _image = SceneObject.GetComponent<UiImage>();
        _rect = SceneObject.GetComponent<UiRect>();
        _size = _rect?.SizeDelta ?? Vector2.Zero;
        Picture = Normal;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        Player ??= Engine.Scenes.ForEachObject(false, static o => o.GetComponent<FirstPersonPlayer>() is not null)?.GetComponent<FirstPersonPlayer>();
        _finder = Player?.SceneObject.GetComponent<PickUpFinder>();
        _inventory = Player?.SceneObject.GetComponentInChildren<WeaponInventory>(includeInactive: true);
        Refresh();
    }

    /// <inheritdoc />
    protected override void LateUpdate() => Refresh();

    private void Refresh()
    {
        Picture = _finder?.Focused is not null ? PickUpPicture : Normal;
        if (_image is null) return;
        _image.Sprite = Picture;
        // The player's size and colour, followed every frame so a change in the settings shows at once.
        _image.Color = Engine.Preferences.CrosshairColor;
        if (_rect is not null) _rect.SizeDelta = _size * Engine.Preferences.CrosshairScale;
        bool aiming = HideWhileAiming && _inventory?.Current is { IsAiming: true };
        _image.Enabled = !aiming;
    }
}
