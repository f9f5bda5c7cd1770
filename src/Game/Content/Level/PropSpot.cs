using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>One static prop: what, where (on the ground), turned how far about the vertical, and a fence's length.</summary>
/// <param name="Kind">The prop.</param>
/// <param name="Position">Its foot, y 0.</param>
/// <param name="Yaw">Degrees about the vertical, counter-clockwise seen from above.</param>
/// <param name="Length">For a fence, its run in metres along its local x; ignored by the other props.</param>
public sealed record PropSpot(PropKind Kind, Vector3 Position, float Yaw = 0f, float Length = 0f)
{
    /// <summary>The ground it blocks.</summary>
    public Footprint Footprint => PropFootprints.Of(this);
}
