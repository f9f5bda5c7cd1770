/*
 * Supplies level 6's farm as one LevelLayout, built once when the class is initialised and shared
 * by its readers from then on. LevelLayouts lists it in sixth place and checks it against the
 * sixth row of LevelTable. Time and quota live in that row, so flock sizes and the truck's route
 * must be weighed against figures kept there.
 */
using static FowlPlay.Game.Content.Level.LayoutShapes;

namespace FowlPlay.Game.Content.Level;

/// <summary>Level 6: dusk, under a dark blue fog; the flashlight finds the flocks round the barn and the pond, crates by the coops.</summary>
internal static class Level06Layout
{
    /// <summary>
    /// Must stay above Layout: static initialisers run in textual order, and a later Area would
    /// still be an all-zero rectangle when Layout reads it.
    /// </summary>
    private static readonly PlayArea Area = new(-32f, -28f, 32f, 28f);

    /// <summary>
    /// The flocks hold 18 walkers and 20 runners, so TargetCount is 38 for a quota of 36; the 5
    /// goats are not counted. The truck drives 57 + 49.5 = 106.5 m at 2.55 m/s, about 41.8 s of the
    /// 45 s allowed. Its end is written twice, as last point and as Comp, and both must move
    /// together.
    /// </summary>
    public static LevelLayout Layout { get; } = new()
    {
        Number = 6,
        Theme = "dusk, the flashlight's level",
        Weather = Weather.Dusk,
        Grass = 0x4F7844,
        Earth = 0x8C7358,
        PlayArea = Area,
        PlayerStart = V(-4f, 22f),
        PlayerYaw = 10f,
        Yard = new PlayArea(-10f, -2f, 10f, 12f),
        Paths = [new(V(-4f, 12f), V(-4f, 24f), 2.2f), new(V(10f, 4f), V(24f, -8f), 2f)],
        Truck = new TruckRoute([V(-28.5f, -25f), V(28.5f, -25f), V(28.5f, 24.5f)], 2.55f, V(28.5f, 24.5f)),
        Props =
        [
            .. Boundary(Area),
            new(PropKind.Barn, V(-18f, -12f), 90f),
            new(PropKind.Coop, V(6f, -12f), 0f),
            new(PropKind.Coop, V(12f, -14f), 20f),
            new(PropKind.Silo, V(-24f, 6f)),
            new(PropKind.Windmill, V(20f, 18f)),
            .. Pen(-8f, -2f, 8f, 10f, 7f),
            .. Row(PropKind.Tree, V(-28f, 22f), V(-14f, 24f), 4),
            .. Row(PropKind.Tree, V(22f, -16f), V(26f, 4f), 4),
            .. Row(PropKind.HayBale, V(-17f, 12f), V(-13f, 14f), 2),
            new(PropKind.HayStack, V(12f, 14f)),
            new(PropKind.Well, V(0f, -8f)),
            new(PropKind.Trough, V(-14f, 2f), 90f),
            new(PropKind.Rock, V(-2f, -20f), 30f),
            new(PropKind.Bush, V(16f, 24f)),
        ],
        Landmark = new(LandmarkKind.Farmhouse, V(40f, 14f), 90f),
        Pond = new PondSpot(V(-6f, -18f), 5f, 3f),
        Flocks =
        [
            new("PenHens", TargetTags.Walker, 9, V(-2f, 4f), Ring(-1f, 4f, 5f, 3f, 6)),
            new("CoopHens", TargetTags.Walker, 9, V(13f, -3f), Ring(13f, -3f, 3.5f, 2f, 5)),
            new("BarnRunners", TargetTags.Runner, 7, V(-20f, -2f), Ring(-20f, -2f, 4f, 2.5f, 5)),
            new("LaneRunners", TargetTags.Runner, 7, V(4f, 16f), Ring(4f, 16f, 4f, 2f, 5)),
            new("MillRunners", TargetTags.Runner, 6, V(14f, 6f), Ring(14f, 6f, 4f, 3f, 5)),
            new("WestGoats", TargetTags.Goat, 5, V(-22f, 16f), Ring(-21f, 15f, 4f, 2.5f, 4)),
        ],
        Crates = [V(3f, -13.5f), V(16.5f, -12f), V(-15f, -6f), V(20f, 8.5f)],
        Paddock = V(-40f, -4f),
    };
}
