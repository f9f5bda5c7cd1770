using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Rendering;

/// <summary>A view into the scene; the enabled camera with the highest depth draws the frame.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Nearest distance drawn, metres.</summary>
    public float NearClip { get; set; } = 0.05f;

    /// <summary>Farthest distance drawn, metres.</summary>
    public float FarClip { get; set; } = 300f;

    /// <summary>Cameras with a higher depth win.</summary>
    public float Depth { get; set; }

    /// <summary>The camera that draws the frame: the live one with the highest depth, or null.</summary>
    public static Camera? Active(GameEngine engine)
    {
        Camera? best = null;
        foreach (var camera in engine.Cameras)
        {
            if (camera.IsActiveAndEnabled && (best is null || camera.Depth > best.Depth)) best = camera;
        }
        return best;
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => Engine.RegisterCamera(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Engine.UnregisterCamera(this);
}
