using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Menu;

/// <summary>A quit button's handler: ends the app through the engine (there is no host activity class to call on the desktop).</summary>
public sealed class Quit : Component
{
    /// <summary>Leaves the app, without a log line and without the host bridge.</summary>
    public void MainQuit() => Engine.RequestQuit();
}
