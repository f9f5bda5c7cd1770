using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;

namespace FowlPlay.Shell.Session;

/// <summary>
/// A warning about the run itself (a store that cannot be saved to) shown over every scene for a while,
/// so a player who never reads the log still learns that this run's progress will not be kept.
/// </summary>
internal static class ShellNotice
{
    /// <summary>Real seconds the warning stays up.</summary>
    public const float Seconds = 10f;

    /// <summary>Above the game's screens and the host app's overlay.</summary>
    public const int SortOrder = Host.SimulatedHost.SortOrder + 10;

    /// <summary>Shows <paramref name="message"/> at the top of the window.</summary>
    public static Toast Show(GameEngine engine, string message)
    {
        var overlay = engine.CreateObject("ShellNotice");
        var canvas = overlay.AddComponent<Canvas>();
        canvas.ReferenceResolution = new Vector2(1920f, 1080f);
        canvas.MatchWidthOrHeight = 0.5f;
        canvas.SortOrder = SortOrder;
        engine.Scenes.KeepAlive(overlay);
        var toast = Toast.Create(overlay, "ShellNotice.Toast", Host.HostTheme.Value, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(1700f, 90f), Host.HostTheme.Value.SmallSize);
        toast.Show(message, Seconds);
        return toast;
    }
}
