using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>
/// The truck's drive along the farm road: it is parked at the first point and ends at the last,
/// where the trigger tagged "Comp" stands. Slow and long on purpose, so that reaching "Comp"
/// (which brings up the mission-complete screen) comes late in the countdown, not as a shortcut.
/// </summary>
/// <param name="Points">The road's centre line, parking spot first; y 0.</param>
/// <param name="Speed">Driving speed in metres per second.</param>
/// <param name="Comp">Where the "Comp" trigger stands: the route's end.</param>
public sealed record TruckRoute(IReadOnlyList<Vector3> Points, float Speed, Vector3 Comp)
{
    /// <summary>The parked truck's half extents along its length (x) and width (z).</summary>
    public static readonly Vector2 TruckHalfSize = new(2.6f, 1.2f);

    /// <summary>Metres from the parking spot to the end.</summary>
    public float Length
    {
        get
        {
            float length = 0f;
            for (int i = 1; i < Points.Count; i++) length += Vector3.Distance(Points[i - 1], Points[i]);
            return length;
        }
    }

    /// <summary>Seconds of driving from the parking spot to "Comp".</summary>
    public float DriveSeconds => Speed > 0f ? Length / Speed : float.PositiveInfinity;

    /// <summary>Degrees about the vertical that face the parked truck down the road (its local +x along the first leg).</summary>
    public float ParkedYaw => Points.Count < 2 ? 0f
        : MathF.Atan2(-(Points[1].Z - Points[0].Z), Points[1].X - Points[0].X) * 180f / MathF.PI;

    /// <summary>The ground the parked truck blocks.</summary>
    public Footprint ParkedFootprint => new(Points[0] with { Y = 0f }, TruckHalfSize, ParkedYaw, 2.4f);
}
