/*
 * Sets up level 5, which combines a truck route with egg crates and so falls under the rules for
 * both. One shared object holds it, made at type initialization. Flocks, crates and props are
 * checked against each other's positions and against the parked truck, so shifting one group calls
 * for a look at its neighbours.
 */
using static FowlPlay.Game.Content.Level.LayoutShapes;

namespace FowlPlay.Game.Content.Level;

/// <summary>Level 5: a light fog on the big farm; flocks loom out of the white, crates by the barn, the truck on the long lane.</summary>
internal static class Level05Layout
{
    /// <summary>
    /// Gives a 70 by 60 m area centred on the origin. The truck's lane at x 31.5 and -31.5 keeps
    /// 3.5 m from the side fences. Like the other fields read by an initializer, it must precede
    /// Layout.
    /// </summary>
    private static readonly PlayArea Area = new(-35f, -30f, 35f, 30f);

    /// <summary>
    /// The 8 m gate leaves x 16 to 24 open on the first pen's south side at z -4. The hens there
    /// need that width: their last waypoint is about (21.1, -3.6), just past the fence line, and
    /// another is near (17.2, -4.5), where a 3 m gate would put fence beside it. The truck covers
    /// 63 m west and 53.5 m south, ending exactly on "Comp". The crates are more than 3.5 m from
    /// the nearest waypoint.
    /// </summary>
    public static LevelLayout Layout { get; } = new()
    {
        Number = 5,
        Theme = "light fog over the big farm",
        Weather = Weather.LightFog,
        Grass = 0x64905A,
        Earth = 0x948068,
        PlayArea = Area,
        PlayerStart = V(0f, 4f),
        PlayerYaw = 0f,
        Yard = new PlayArea(-8f, -6f, 8f, 8f),
        Paths = [new(V(0f, -6f), V(0f, -22f), 2.2f), new(V(8f, 2f), V(26f, 2f), 2f), new(V(-8f, 2f), V(-24f, 10f), 2f)],
        Truck = new TruckRoute([V(31.5f, -27f), V(-31.5f, -27f), V(-31.5f, 26.5f)], 2.8f, V(-31.5f, 26.5f)),
        Props =
        [
            .. Boundary(Area),
            new(PropKind.Barn, V(0f, -16f), 0f),
            new(PropKind.Silo, V(8f, -20f)),
            new(PropKind.Silo, V(11.5f, -20f)),
            new(PropKind.Coop, V(-12f, -10f), 90f),
            new(PropKind.Windmill, V(26f, 22f)),
            new(PropKind.Shed, V(-26f, -16f), 90f),
            .. Pen(14f, -12f, 26f, -4f, 8f),
            .. Pen(-24f, 14f, -12f, 22f, 3f),
            .. Row(PropKind.Tree, V(-28f, -4f), V(-28f, 8f), 3),
            .. Row(PropKind.Tree, V(4f, 24f), V(20f, 26f), 4),
            .. Row(PropKind.HayBale, V(-10f, 12f), V(-4f, 16f), 3),
            new(PropKind.HayStack, V(16f, 12f)),
            new(PropKind.Trough, V(24f, -11f)),
            new(PropKind.Well, V(-4f, 6f)),
            new(PropKind.Rock, V(30f, 8f), 10f),
            new(PropKind.Bush, V(-30f, 24f)),
        ],
        Landmark = new(LandmarkKind.GrainElevator, V(-14f, -40f)),
        Pond = new PondSpot(V(-18f, 0f), 5f, 3.5f),
        Flocks =
        [
            new("YardHens", TargetTags.Walker, 8, V(4f, -6f), Ring(4f, -7f, 4f, 2.5f, 5)),
            new("PenHens", TargetTags.Walker, 8, V(20f, -7f), Ring(20f, -6f, 3.5f, 2.5f, 5)),
            new("NorthRunners", TargetTags.Runner, 6, V(-18f, 9f), Ring(-18f, 9f, 4f, 2.5f, 5)),
            new("EastRunners", TargetTags.Runner, 8, V(24f, 4f), Ring(23f, 5f, 5f, 3f, 6)),
            new("FieldRunners", TargetTags.Runner, 8, V(4f, 16f), Ring(5f, 16f, 6f, 4f, 6)),
            new("PondGoats", TargetTags.Goat, 4, V(-20f, -8f), Ring(-20f, -8f, 4f, 2f, 4)),
        ],
        Crates = [V(-10f, 19f), V(28.5f, 9.5f), V(-2.5f, -10f), V(12f, 8f)],
        Paddock = V(-42f, 10f),
    };
}
