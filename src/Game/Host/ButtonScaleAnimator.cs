using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Host;

/// <summary>
/// The animation controller component of a pulsing button: plays its <see cref="Controller"/> on the
/// object's scale, on real time when asked, so it runs while the game is paused.
/// </summary>
public sealed class ButtonScaleAnimator : Component
{
    private float _time;

    /// <summary>The animation played; none leaves the scale alone.</summary>
    public ScaleLoop? Controller { get; set; }

    /// <summary>Runs on the real clock instead of the game clock.</summary>
    public bool UnscaledTime { get; set; }

    /// <inheritdoc />
    protected override void OnEnable() => _time = 0f;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (Controller is null) return;
        _time += UnscaledTime ? Engine.Time.RealDeltaTime : Engine.Time.DeltaTime;
        Transform.LocalScale = Controller.Evaluate(_time);
    }
}
