using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Rendering;
using FowlPlay.Game.Targets;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The camera views that kills and the camera markers switch on, as a small picture at the top right,
/// so the first-person view and its crosshair stay up behind it: <c>cam</c> follows the crow or goat
/// just killed, <c>cam2</c> shows the marker's overview; when both are on, the kill is in front.
/// </summary>
internal static class KillViews
{
    /// <summary>
    /// Right of the line of sight, below the quota banner and the ammo readout, left of the item buttons
    /// and above the fire cluster, from 4:3 to 16:9 windows; 16:9 in a 16:9 window.
    /// </summary>
    public static readonly Rect Corner = new(0.58f, 0.395f, 0.23f, 0.23f);

    /// <summary>Makes both views insets; the kill view follows kills seen from <paramref name="viewer"/>.</summary>
    public static void Inset(SceneObject cam, SceneObject cam2, Transform viewer)
    {
        var kill = cam.GetComponent<Camera>()!;
        kill.Viewport = Corner;
        // Close enough that a crow fills a good part of the small picture; the far farm is fog anyway.
        kill.FieldOfView = 40f;
        kill.FarClip = 90f;
        kill.Depth = 1.6f;
        cam.AddComponent(new KillViewCamera { Viewer = viewer });
        cam2.GetComponent<Camera>()!.Viewport = Corner;
    }
}
