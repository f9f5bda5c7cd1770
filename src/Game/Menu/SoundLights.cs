using FowlPlay.Engine.Core;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Menu;

/// <summary>
/// The sound toggle's corner light, the twin of the music toggle's: a check while "SoundStatus" is
/// "ON", a cross while it is "OFF". It reads the setting when the menu starts and after each press of
/// the toggle; any other value leaves the light as it is, as the toggle itself does.
/// </summary>
public sealed class SoundLights : Component
{
    /// <summary>Shown while the sound is on.</summary>
    public SceneObject? On { get; set; }

    /// <summary>Shown while the sound is off.</summary>
    public SceneObject? Off { get; set; }

    /// <inheritdoc />
    protected override void Start() => Refresh();

    /// <summary>Shows the light for the stored setting.</summary>
    public void Refresh()
    {
        string status = Engine.Store.GetString(StoreKeys.SoundStatus);
        if (status != StoreKeys.On && status != StoreKeys.Off) return;
        On?.SetActive(status == StoreKeys.On);
        Off?.SetActive(status == StoreKeys.Off);
    }
}
