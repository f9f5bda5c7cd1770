using FowlPlay.Game.Host;

namespace FowlPlay.Game;

/// <summary>How the game is put together at launch: the host app attached (null for none) and the bridge's test mode.</summary>
public sealed record GameOptions(IHostActivity? Host, bool BridgeTestMode);
