using FowlPlay.Engine.Storage;

namespace FowlPlay.Game.Shared;

/// <summary>The values the menu writes into an empty store: both sound settings on.</summary>
public static class StoreDefaults
{
    private static readonly (string Key, string Value)[] Values =
    [
        (StoreKeys.MusicStatus, StoreKeys.On),
        (StoreKeys.SoundStatus, StoreKeys.On),
    ];

    /// <summary>True when the store holds nothing but (some of) the menu's defaults: nothing a player would miss.</summary>
    public static bool HoldsOnlyDefaults(ProgressStore store)
    {
        foreach (string key in store.Keys)
        {
            if (!Array.Exists(Values, pair => pair.Key == key && store.GetString(key, "\0") == pair.Value)) return false;
        }
        return true;
    }
}
