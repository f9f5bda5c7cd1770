using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Kits.PathMover;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The truck's drive along its route is part of its animation: it sets off, engine running, when the
/// truck controller switches the animation on, and it parks at the last point of the route (the
/// route is not a loop).
/// </summary>
internal sealed class TruckDrive : Component
{
    private bool _started;

    /// <summary>The truck's animation (the wheels), switched on by the truck controller.</summary>
    public PoseComponent? Animation { get; set; }

    /// <summary>The route mover, off until the drive starts.</summary>
    public WaypointPathMover? Route { get; set; }

    /// <summary>The engine sound, started with the drive.</summary>
    public AudioSource? EngineSound { get; set; }

    /// <inheritdoc />
    protected override void Update()
    {
        if (Animation is null || Route is null) return;
        if (!_started)
        {
            if (!Animation.Enabled) return;
            _started = true;
            Route.Enabled = true;
            EngineSound?.Play();
            return;
        }
        // Heading back to the first point means the last one was reached.
        if (!Route.IsStopped && Route.TargetIndex == 0)
        {
            Route.Stop();
            Animation.Enabled = false;
            EngineSound?.Stop();
        }
    }
}
