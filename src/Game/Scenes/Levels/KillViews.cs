using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Rendering;
using FowlPlay.Game.Targets;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The camera views that kills and the camera markers switch on, as small pictures in the top
/// corners under the HUD, so the first-person view and its crosshair stay up behind them: <c>cam</c>
/// follows the crow or goat just killed, <c>cam2</c> shows the marker's overview.
/// </summary>
internal static class KillViews
{
    /// <summary>The kill view's corner: top right, under the pause button.</summary>
    public static readonly Rect KillCorner = new(0.68f, 0.53f, 0.3f, 0.3f);

    /// <summary>The marker overview's corner: top left, under the tally.</summary>
    public static readonly Rect MarkerCorner = new(0.02f, 0.53f, 0.3f, 0.3f);

    /// <summary>Makes both views insets; the kill view follows kills seen from <paramref name="viewer"/>.</summary>
    public static void Inset(SceneObject cam, SceneObject cam2, Transform viewer)
    {
        var kill = cam.GetComponent<Camera>()!;
        kill.Viewport = KillCorner;
        // Close enough that a crow fills a good part of the small picture; the far farm is fog anyway.
        kill.FieldOfView = 40f;
        kill.FarClip = 90f;
        kill.Depth = 1.6f;
        cam.AddComponent(new KillViewCamera { Viewer = viewer });
        cam2.GetComponent<Camera>()!.Viewport = MarkerCorner;
    }
}
