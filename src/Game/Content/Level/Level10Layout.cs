/*
 * Gives level 10 its farm: a truck route, three crow flights, six flocks, crates and moving props
 * in one static LevelLayout. LevelLayouts puts it last in its list and checks it with the tenth
 * row of LevelTable. That check runs inside a static initialiser, so an exception over this layout
 * makes the layouts of all levels unavailable, not just this one.
 */
using static FowlPlay.Game.Content.Level.LayoutShapes;

namespace FowlPlay.Game.Content.Level;

/// <summary>Level 10: the whole farm in a golden evening; three flights of crows, goats in every field, the truck's last run.</summary>
internal static class Level10Layout
{
    /// <summary>
    /// Initialised before Layout, which reads it for PlayArea and Boundary. The landmark, moving
    /// props and paddock are placed outside it by hand, so enlarging it means moving them too.
    /// </summary>
    private static readonly PlayArea Area = new(-35f, -31f, 35f, 31f);

    /// <summary>
    /// TargetCount is 8 walkers + 12 runners + 20 crows = 40, four above the quota of 36. The truck
    /// covers 63 + 55.5 = 118.5 m at 2.9 m/s, about 40.9 s, and so reaches Comp some 4 s before the
    /// 45 s run out; a faster truck or shorter road brings that end forward. The bale's push of 2.5
    /// is positive, so the wind drives it along +z, from z −38 towards the edge at −31; its yaw of
    /// 0 is written out only to reach that argument.
    /// </summary>
    public static LevelLayout Layout { get; } = new()
    {
        Number = 10,
        Theme = "the whole farm at golden evening, the truck's last run",
        Weather = Weather.GoldenEvening,
        Grass = 0x6C9450,
        Earth = 0x9C7C58,
        PlayArea = Area,
        PlayerStart = V(0f, 6f),
        Yard = new PlayArea(-10f, -4f, 10f, 10f),
        Paths = [new(V(0f, -4f), V(0f, -24f), 2.4f), new(V(10f, 4f), V(26f, 4f), 2f), new(V(-10f, 4f), V(-26f, 14f), 2f)],
        Truck = new TruckRoute([V(-31.5f, -28f), V(31.5f, -28f), V(31.5f, 27.5f)], 2.9f, V(31.5f, 27.5f)),
        Props =
        [
            .. Boundary(Area),
            new(PropKind.Barn, V(-4f, -18f), 0f),
            new(PropKind.Silo, V(5f, -22f)),
            new(PropKind.Silo, V(8.5f, -22f)),
            new(PropKind.Coop, V(-18f, -8f), 90f),
            new(PropKind.Coop, V(16f, -10f), 0f),
            new(PropKind.Windmill, V(-26f, 24f)),
            new(PropKind.Shed, V(24f, -20f)),
            .. Pen(14f, 12f, 28f, 22f, 3f),
            .. Row(PropKind.Tree, V(-30f, -24f), V(-20f, -24f), 3),
            .. Row(PropKind.Tree, V(-8f, 24f), V(8f, 26f), 4),
            .. Row(PropKind.HayBale, V(-14f, 16f), V(-6f, 18f), 3),
            new(PropKind.HayStack, V(24f, 0f)),
            new(PropKind.Well, V(-6f, 2f)),
            new(PropKind.Trough, V(26f, 20.5f)),
            new(PropKind.Rock, V(-30f, 2f), 30f),
            new(PropKind.Bush, V(12f, 2f)),
            new(PropKind.Flowers, V(4f, 12f)),
        ],
        MovingProps = [new(MovingPropKind.BlownBale, V(8f, -38f), 0f, 2.5f), new(MovingPropKind.Cart, V(16f, -40f), 70f)],
        Landmark = new(LandmarkKind.GrainBins, V(-4f, -42f)),
        Pond = new PondSpot(V(-20f, 4f), 5f, 3.5f),
        Flocks =
        [
            new("YardHens", TargetTags.Walker, 4, V(4f, -6f), Ring(4f, -7f, 4f, 2f, 5)),
            new("PenHens", TargetTags.Walker, 4, V(20f, 8f), Ring(20f, 8f, 4f, 2f, 5)),
            new("WestRunners", TargetTags.Runner, 6, V(-12f, -3f), Ring(-12f, -3f, 3.5f, 2.5f, 5)),
            new("EastRunners", TargetTags.Runner, 6, V(18f, -3f), Ring(18f, -3f, 3f, 3f, 5)),
            new("NorthGoats", TargetTags.Goat, 3, V(0f, 20f), Ring(0f, 19f, 4f, 2f, 4)),
            new("SouthGoats", TargetTags.Goat, 3, V(14f, -20f), Ring(14f, -18f, 3f, 2f, 4)),
        ],
        Crows =
        [
            new("BarnCrows", 7, Loop(2f, -5f, 10f, 5.5f, 4.5f, 8), 3.5f),
            new("PondCrows", 7, Loop(-12f, 10f, 9f, 8f, 4.5f, 8, 60f), 3.5f),
            new("PenCrows", 6, Loop(14f, 12f, 9f, 8f, 4.5f, 6), 3.5f),
        ],
        Crates = [V(-28.5f, -11f), V(29.5f, -14f), V(-8f, -8f)],
        Paddock = V(-42f, -10f),
    };
}
