using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>The two camera markers, trigger boxes tagged "cam" and "cam2", and the views they swap between.</summary>
/// <param name="Cam">Where the "cam" marker stands.</param>
/// <param name="Cam2">Where the "cam2" marker stands.</param>
/// <param name="View1">The first camera view's position; it looks at <paramref name="LookAt"/>.</param>
/// <param name="View2">The second camera view's position.</param>
/// <param name="LookAt">What both views look at.</param>
public sealed record CameraMarkers(Vector3 Cam, Vector3 Cam2, Vector3 View1, Vector3 View2, Vector3 LookAt);
