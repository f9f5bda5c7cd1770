using FowlPlay.Engine.Storage;

namespace FowlPlay.Game.Shared;

/// <summary>The values the menu writes into an empty store: both sound settings on, and the music switch on.</summary>
public static class StoreDefaults
{
    private static readonly (string Key, string Value)[] Values =
    [
        (StoreKeys.MusicStatus, StoreKeys.On),
        (StoreKeys.SoundStatus, StoreKeys.On),
    ];

    /// <summary>True when the store holds nothing but (some of) the menu's defaults and the music switch's 1: nothing a player would miss.</summary>
    public static bool HoldsOnlyDefaults(ProgressStore store)
    {
        foreach (string key in store.Keys)
        {
            // The music switch's own default, an integer: two fallbacks tell a stored 1 from a missing or text value.
            if (key == StoreKeys.Music && store.GetInt(key, -1) == 1 && store.GetInt(key, -2) == 1) continue;
            if (!Array.Exists(Values, pair => pair.Key == key && store.GetString(key, "\0") == pair.Value)) return false;
        }
        return true;
    }
}
