/*
 * Defines level 3, where a truck route shares the ground with props, pond and flocks. The object
 * is created once and reused, so the route, the prop list and the waypoint rings have to fit
 * together as written. Besides the checks on points, LayoutCheck ties the truck's driving time to
 * the level row's GameTime, so an edit here can fail against data kept elsewhere.
 */
using static FowlPlay.Game.Content.Level.LayoutShapes;

namespace FowlPlay.Game.Content.Level;

/// <summary>Level 3: a golden evening; the barn and silo to the north-west, the pond east, and the truck waiting on the lane.</summary>
internal static class Level03Layout
{
    /// <summary>
    /// Truck route points must lie at least 0.5 m inside these edges, so x may reach 31.5 and z
    /// 27.5; the lane uses 27.5 and 24. Initialized ahead of Layout, which needs its value.
    /// </summary>
    private static readonly PlayArea Area = new(-32f, -28f, 32f, 28f);

    /// <summary>
    /// The route runs 54.5 m east and then 48 m north, 102.5 m in all. Its last point must be
    /// within 1 m of the "Comp" position, so move the two together; shortening the route risks a
    /// drive under 0.9 of GameTime. The goats' easternmost waypoint is at x 25, 2.5 m short of the
    /// lane.
    /// </summary>
    public static LevelLayout Layout { get; } = new()
    {
        Number = 3,
        Theme = "golden evening, truck on the lane",
        Weather = Weather.GoldenEvening,
        Grass = 0x7C984E,
        Earth = 0xA8845A,
        PlayArea = Area,
        PlayerStart = V(0f, 18f),
        Yard = new PlayArea(-16f, -14f, 2f, 0f),
        Paths = [new(V(0f, 0f), V(0f, 24f), 2.4f), new(V(2f, -6f), V(20f, -6f), 2f)],
        Truck = new TruckRoute([V(-27f, 24f), V(27.5f, 24f), V(27.5f, -24f)], 1.75f, V(27.5f, -24f)),
        Props =
        [
            .. Boundary(Area),
            new(PropKind.Barn, V(-20f, -18f), 0f),
            new(PropKind.Silo, V(-11f, -22f)),
            new(PropKind.Windmill, V(-26f, -4f)),
            new(PropKind.Coop, V(-4f, -18f), 180f),
            new(PropKind.Shed, V(12f, -20f), 0f),
            .. Pen(-14f, -10f, -2f, -2f, 3f),
            .. Row(PropKind.Tree, V(-24f, 10f), V(-10f, 14f), 4),
            .. Row(PropKind.HayBale, V(6f, 4f), V(12f, 10f), 4),
            new(PropKind.HayStack, V(22f, 8f)),
            new(PropKind.Well, V(6f, -10f)),
            new(PropKind.Rock, V(-18f, 20f), 20f),
            new(PropKind.Bush, V(8f, 19f)),
            new(PropKind.Bush, V(-8f, 20f)),
            new(PropKind.Flowers, V(-4f, 14f)),
            .. Row(PropKind.Pine, V(-36f, -26f), V(36f, -34f), 7),
        ],
        MovingProps = [new(MovingPropKind.RollingBarrel, V(-5f, -36f), 180f, 3000f)],
        Landmark = new(LandmarkKind.WaterTower, V(12f, -38f)),
        Pond = new PondSpot(V(18f, -8f), 5f, 3.5f),
        Flocks =
        [
            new("PenHens", TargetTags.Walker, 6, V(-8f, -6f), Ring(-8f, -6f, 4.5f, 2.3f, 5)),
            new("WellHens", TargetTags.Walker, 6, V(4f, 0f), Ring(4f, -1f, 4f, 3f, 5)),
            new("MeadowRunners", TargetTags.Runner, 6, V(-16f, 4f), Ring(-16f, 4f, 6f, 3.5f, 6)),
            new("PondRunners", TargetTags.Runner, 6, V(18f, 2f), Ring(19f, 1f, 6f, 3f, 6, 90f)),
            new("HillGoats", TargetTags.Goat, 3, V(22f, 16f), Ring(21f, 16f, 4f, 2.5f, 4)),
        ],
        Paddock = V(-40f, 10f),
    };
}
