using FowlPlay.Game.Host;

namespace FowlPlay.Game;

/// <summary>
/// How the game is put together at launch: the host app attached (null for none), the bridge's test
/// mode, who hears the language a player picks in the settings (the desktop remembers it), and
/// whether the levels show the frame-rate window (none: never, and the settings offer no toggle).
/// </summary>
public sealed record GameOptions(IHostActivity? Host, bool BridgeTestMode, Action<string>? LanguageChosen = null, Shared.FrameRateSetting? FrameRate = null);
