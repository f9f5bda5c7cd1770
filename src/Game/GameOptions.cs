using FowlPlay.Game.Host;

namespace FowlPlay.Game;

/// <summary>
/// How the game is put together at launch: the host app attached (null for none), the bridge's test
/// mode, who hears the language a player picks in the settings (the desktop remembers it), and where
/// the levels' bests are kept (in memory when null).
/// </summary>
public sealed record GameOptions(IHostActivity? Host, bool BridgeTestMode, Action<string>? LanguageChosen = null, Mission.ILevelRecords? Records = null);
