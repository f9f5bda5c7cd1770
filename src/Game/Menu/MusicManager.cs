#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Core;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Menu;

/// <summary>
/// The music switch: "music" becomes 1 when it is missing at wake-up, and every frame the global
/// volume (every sound of the game) and the switch's two faces follow it: 1 sounds and shows
/// <see cref="music_on"/>, 0 silences and shows <see cref="music_off"/>, anything else changes nothing.
/// </summary>
public sealed class MusicManager : Component
{
    /// <summary>The face shown while music is on.</summary>
    public SceneObject music_on = null!;

    /// <summary>The face shown while music is off.</summary>
    public SceneObject music_off = null!;

    /// <summary>Stores <paramref name="num"/> under "music"; the switch's buttons pass 1 or 0.</summary>
    public void setMusic(int num) => Engine.Store.SetInt(StoreKeys.Music, num);

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!Engine.Store.HasKey(StoreKeys.Music)) Engine.Store.SetInt(StoreKeys.Music, 1);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        switch (Engine.Store.GetInt(StoreKeys.Music))
        {
            case 1: Show(1f, on: true); break;
            case 0: Show(0f, on: false); break;
        }
    }

    private void Show(float volume, bool on)
    {
        Engine.Audio.GlobalVolume = volume;
        if (music_on.ActiveSelf != on) music_on.SetActive(on);
        if (music_off.ActiveSelf == on) music_off.SetActive(!on);
    }
}
