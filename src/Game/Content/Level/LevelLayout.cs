using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>
/// What a level's farm looks like and where its animals are: data only, checked by
/// <see cref="LayoutCheck"/> when <see cref="LevelLayouts"/> loads. Time and quota stay in
/// <see cref="LevelTable"/>. Positions are in metres, y up; ground points have y 0.
/// </summary>
public sealed record LevelLayout
{
    /// <summary>1 to 10.</summary>
    public required int Number { get; init; }

    /// <summary>A few words on the level's character, for the reader of the table.</summary>
    public required string Theme { get; init; }

    /// <summary>Time of day or weather: sun, sky and fog.</summary>
    public required Weather Weather { get; init; }

    /// <summary>The grass colour (0xRRGGBB).</summary>
    public uint Grass { get; init; } = 0x6FA34A;

    /// <summary>The bare earth colour of the yard and paths (0xRRGGBB).</summary>
    public uint Earth { get; init; } = 0xB08A5A;

    /// <summary>The ground the player walks and every target stays on; the walkable rectangle of the navigation grid.</summary>
    public required PlayArea PlayArea { get; init; }

    /// <summary>Where the player stands at the start, y 0.</summary>
    public required Vector3 PlayerStart { get; init; }

    /// <summary>Where the player looks at the start, degrees about the vertical (0 looks along −z).</summary>
    public float PlayerYaw { get; init; }

    /// <summary>The trodden yard, a rectangle of bare earth.</summary>
    public PlayArea? Yard { get; init; }

    /// <summary>Strips of bare earth.</summary>
    public IReadOnlyList<DirtPath> Paths { get; init; } = [];

    /// <summary>The static props.</summary>
    public required IReadOnlyList<PropSpot> Props { get; init; }

    /// <summary>The sight beyond the fence that makes the level known at a glance; out of play, so nothing collides with it.</summary>
    public LandmarkSpot? Landmark { get; init; }

    /// <summary>Carts, barrels and bales that move, beyond the fence.</summary>
    public IReadOnlyList<MovingPropSpot> MovingProps { get; init; } = [];

    /// <summary>The pond; its surface is tagged "Water".</summary>
    public required PondSpot Pond { get; init; }

    /// <summary>The road and the truck's drive to "Comp"; null where the level has no truck (the road is still drawn when set).</summary>
    public TruckRoute? Truck { get; init; }

    /// <summary>The farm road's centre line where no truck drives it; ignored when <see cref="Truck"/> is set.</summary>
    public IReadOnlyList<Vector3> Road { get; init; } = [];

    /// <summary>The walkers: chickens of both kinds and goats, each group with its own waypoints.</summary>
    public required IReadOnlyList<Flock> Flocks { get; init; }

    /// <summary>The crows and their closed flight paths.</summary>
    public IReadOnlyList<CrowFlight> Crows { get; init; } = [];

    /// <summary>Crates tagged "box" that a chicken must not reach, y 0.</summary>
    public IReadOnlyList<Vector3> Crates { get; init; } = [];

    /// <summary>The camera markers "cam" and "cam2", in one level.</summary>
    public CameraMarkers? Markers { get; init; }

    /// <summary>Where the chaser (the farm dog that runs at a "ch_run" chicken) starts, in one level.</summary>
    public Vector3? Chaser { get; init; }

    /// <summary>Where the cow and the pig stand, off the play's path (the failed screen takes them off the field).</summary>
    public required Vector3 Paddock { get; init; }

    /// <summary>Number of walkers with the tag.</summary>
    public int CountOf(string tag) => tag == TargetTags.Crow
        ? Crows.Sum(c => c.Count)
        : Flocks.Where(f => f.Tag == tag).Sum(f => f.Count);

    /// <summary>Chickens and crows: what the tally counts.</summary>
    public int TargetCount => CountOf(TargetTags.Walker) + CountOf(TargetTags.Runner) + CountOf(TargetTags.Crow);

    /// <summary>The road's centre line: the truck's route when there is a truck.</summary>
    public IReadOnlyList<Vector3> RoadLine => Truck?.Points ?? Road;
}
