namespace FowlPlay.Shell.Platform;

/// <summary>The window the shell asks for.</summary>
/// <param name="Settings">Size, mode, vertical sync and multisampling.</param>
/// <param name="PaintGamePictures">Paint the game's pictures while the window opens (not for the scene of a test).</param>
/// <param name="PaceToDisplay">Nothing else paces the frames (no vsync, no fixed step): hold them to the display's rate.</param>
/// <param name="HostTakesBack">Offered every back-key press first; when it answers true the game does not see that press.</param>
public sealed record WindowRequest(WindowSettings Settings, bool PaintGamePictures, bool PaceToDisplay, Func<bool>? HostTakesBack);
