using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Navigation;

/// <summary>
/// Marks an object whose colliders carve the navigation grid although it has a kinematic rigid body
/// (a parked tractor, a gate). Static colliders carve without it; dynamic bodies never do.
/// </summary>
public sealed class NavigationObstacle : Component
{
}
