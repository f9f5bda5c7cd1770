using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>A pond: an oval of water whose surface is tagged "Water", with its radii along x and z.</summary>
public sealed record PondSpot(Vector3 Center, float RadiusX, float RadiusZ)
{
    /// <summary>The ground it blocks: the water's rectangle, a little inside the oval's bank.</summary>
    public Footprint Footprint => new(Center with { Y = 0f }, new Vector2(RadiusX * 0.85f, RadiusZ * 0.85f), 0f, 0.35f);

    /// <summary>True when the point lies on the water or its muddy bank.</summary>
    public bool Covers(Vector3 point, float margin = 0f)
    {
        float x = (point.X - Center.X) / (RadiusX + 0.6f + margin);
        float z = (point.Z - Center.Z) / (RadiusZ + 0.6f + margin);
        return x * x + z * z <= 1f;
    }
}
