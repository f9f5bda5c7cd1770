using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Scenes;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// Finds the first-person player of the active scene (the object tagged "Player", or any object
/// with the kit's player) and the parts the bot reads: the look, the camera and the weapons. It
/// only reads them.
/// </summary>
internal sealed class PlayerLink
{
    private const float SearchInterval = 0.5f;

    private readonly Func<SceneObject, bool> _isPlayer = static obj => obj.GetComponent<FirstPersonPlayer>() is { IsActiveAndEnabled: true };
    private Scene? _scene;
    private double _nextSearch = double.NegativeInfinity;

    /// <summary>The player, or null when the scene has none.</summary>
    public FirstPersonPlayer? Player { get; private set; }

    /// <summary>The player's look.</summary>
    public FirstPersonLook? Look { get; private set; }

    /// <summary>The player's weapons.</summary>
    public WeaponInventory? Inventory { get; private set; }

    /// <summary>The camera the shots start from.</summary>
    public Transform Camera => Player!.Camera.Transform;

    /// <summary>True when a live player with a look is there to drive.</summary>
    public bool Refresh(GameEngine engine)
    {
        var scene = engine.Scenes.Active;
        bool lost = Player is null || Player.SceneObject.IsDestroyed || !Player.IsActiveAndEnabled;
        if (scene != _scene || lost)
        {
            if (scene != _scene) _nextSearch = double.NegativeInfinity;
            _scene = scene;
            Forget();
            // Searching the whole scene costs, so a scene without a player is searched twice a second at most.
            double now = engine.Time.RealTimeExact;
            if (now < _nextSearch) return false;
            _nextSearch = now + SearchInterval;
            Find(engine);
        }
        return Player is not null && Look is not null && Look.IsActiveAndEnabled;
    }

    private void Find(GameEngine engine)
    {
        var holder = engine.Scenes.FindWithTag(KitTags.Player);
        var player = holder?.GetComponent<FirstPersonPlayer>();
        if (player is not { IsActiveAndEnabled: true }) player = engine.Scenes.ForEachObject(false, _isPlayer)?.GetComponent<FirstPersonPlayer>();
        if (player is not { IsActiveAndEnabled: true }) return;
        Player = player;
        Look = player.SceneObject.GetComponent<FirstPersonLook>();
        Inventory = player.SceneObject.GetComponentInChildren<WeaponInventory>(includeInactive: true);
    }

    private void Forget()
    {
        Player = null;
        Look = null;
        Inventory = null;
    }
}
