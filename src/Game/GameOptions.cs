using FowlPlay.Game.Host;

namespace FowlPlay.Game;

/// <summary>
/// How the game is put together at launch: the host app attached (null for none), the bridge's test
/// mode, and who hears the language a player picks in the settings (the desktop remembers it).
/// </summary>
public sealed record GameOptions(IHostActivity? Host, bool BridgeTestMode, Action<string>? LanguageChosen = null);
