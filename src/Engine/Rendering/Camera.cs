using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Engine.Rendering;

/// <summary>
/// A view into the scene. The enabled camera with the highest depth among those that fill the window
/// draws the frame; a camera whose <see cref="Viewport"/> is smaller is an inset, drawn on top of it
/// in its own rectangle.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The whole window, as a viewport.</summary>
    public static readonly Rect FullWindow = new(0f, 0f, 1f, 1f);

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Nearest distance drawn, metres.</summary>
    public float NearClip { get; set; } = 0.05f;

    /// <summary>Farthest distance drawn, metres.</summary>
    public float FarClip { get; set; } = 300f;

    /// <summary>Cameras with a higher depth win; among insets, a higher depth draws later, on top.</summary>
    public float Depth { get; set; }

    /// <summary>Where the camera draws, in fractions of the window with the origin at the bottom left; the whole window by default.</summary>
    public Rect Viewport { get; set; } = FullWindow;

    /// <summary>True when the viewport leaves part of the window uncovered, so the camera draws as an inset.</summary>
    public bool IsInset
    {
        get
        {
            var v = Viewport;
            return v.X > 0f || v.Y > 0f || v.XMax < 1f || v.YMax < 1f;
        }
    }

    /// <summary>The camera that draws the frame: the live full-window one with the highest depth, or null.</summary>
    public static Camera? Active(GameEngine engine)
    {
        Camera? best = null;
        var cameras = engine.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.IsActiveAndEnabled && !camera.IsInset && (best is null || camera.Depth > best.Depth)) best = camera;
        }
        return best;
    }

    /// <summary>Fills <paramref name="insets"/> with the live inset cameras in drawing order: lowest depth first.</summary>
    public static void Insets(GameEngine engine, List<Camera> insets)
    {
        insets.Clear();
        var cameras = engine.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.IsActiveAndEnabled && camera.IsInset) InsertByDepth(insets, camera);
        }
    }

    /// <summary>Inserts <paramref name="camera"/> after every camera of lower or equal depth, so equal depths keep their order.</summary>
    public static void InsertByDepth(List<Camera> cameras, Camera camera)
    {
        int at = cameras.Count;
        while (at > 0 && cameras[at - 1].Depth > camera.Depth) at--;
        cameras.Insert(at, camera);
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Engine.RegisterCamera(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Engine.UnregisterCamera(this);
}
