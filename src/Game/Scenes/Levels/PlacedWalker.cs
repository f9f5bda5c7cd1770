using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>A walker on the farm, its waypoint group, and the child a kill removes (the bottel's <c>Bottelsss</c>).</summary>
internal sealed record PlacedWalker(SceneObject Walker, SceneObject Waypoints, SceneObject Model);
