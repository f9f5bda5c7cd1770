using FowlPlay.Engine.Core;
using FowlPlay.Engine.Rendering;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Controls;

/// <summary>
/// Ties the mission controller's view objects to the kit's camera, from the always-active player
/// object: the kit camera draws only while <see cref="MainCamera"/> (<c>FPSmaincam</c>) is active,
/// and once <see cref="View"/> (<c>fps</c>, the crosshair's ready mark) has been off for
/// <see cref="ReturnSeconds"/> of game time (a kill switched it off), the controller's <c>fpscam</c>
/// brings it back and closes the kill views, as the scene's event would.
/// </summary>
public sealed class FirstPersonView : Component
{
    private float _offFor;

    /// <summary>The kit's camera.</summary>
    public Camera Camera { get; set; } = null!;

    /// <summary>The first-person main camera object the briefing of levels 7 to 10 switches off.</summary>
    public SceneObject MainCamera { get; set; } = null!;

    /// <summary>The object a kill switches off (the level's crosshair ready mark).</summary>
    public SceneObject View { get; set; } = null!;

    /// <summary>Game seconds a kill view lasts before the first-person view comes back.</summary>
    public float ReturnSeconds { get; set; } = 1.5f;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        Camera.Enabled = MainCamera.ActiveInHierarchy;
        if (View.ActiveSelf)
        {
            _offFor = 0f;
            return;
        }
        _offFor += Engine.Time.DeltaTime;
        if (_offFor >= ReturnSeconds && GUIControls.instance is { } controller)
        {
            _offFor = 0f;
            controller.fpscam();
        }
    }
}
