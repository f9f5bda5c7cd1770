using FowlPlay.Game.Host;

namespace FowlPlay.Game;

/// <summary>
/// How the game is put together at launch: the host app attached (null for none), the bridge's test
/// mode, who hears the language a player picks in the settings (the desktop remembers it), where the
/// levels' bests are kept (in memory when null), whether the game's sounds start rendering on a
/// worker at once (a window starts them after its first frame, with
/// <see cref="Content.Sounds.GameSounds.PrepareInBackground"/>, so they do not slow the launch), whether the levels show the frame-rate window (none:
/// never, and the settings offer no toggle), and whether a level paints its pictures on workers while it
/// loads (only a run that draws them needs their pixels).
/// </summary>
public sealed record GameOptions(IHostActivity? Host, bool BridgeTestMode, Action<string>? LanguageChosen = null, Mission.ILevelRecords? Records = null, bool PrepareSoundsAtOnce = true, Shared.FrameRateSetting? FrameRate = null, bool PaintPicturesAhead = false);
