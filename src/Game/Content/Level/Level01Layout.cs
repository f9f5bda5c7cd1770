/*
 * Supplies level 1 as one object, built from literal numbers during type initialization and shared
 * by its readers. The LayoutShapes helpers expand short calls into fence pieces, prop rows and
 * waypoint lists. The numbers depend on one another: LayoutCheck wants spawns, waypoints and the
 * player's start inside the play area and clear of blocking props and the pond.
 */
using static FowlPlay.Game.Content.Level.LayoutShapes;

namespace FowlPlay.Game.Content.Level;

/// <summary>Level 1: a small yard on a sunny morning to learn in; six hens, two goats, barn and coop close by.</summary>
internal static class Level01Layout
{
    /// <summary>
    /// Must stay above Layout, since static initializers run in textual order and Layout reads it.
    /// Boundary turns these edges into two fences 36 m long and two of 30 m.
    /// </summary>
    private static readonly PlayArea Area = new(-18f, -16f, 18f, 14f);

    /// <summary>
    /// With no crows here, the six hens are the whole supply for the quota LayoutCheck compares;
    /// goats are not in that count. The tree row divides 28 m into four steps, so its trees stand
    /// at x -14, -7, 0, 7 and 14.
    /// </summary>
    public static LevelLayout Layout { get; } = new()
    {
        Number = 1,
        Theme = "a small yard on a sunny morning",
        Weather = Weather.SunnyMorning,
        Grass = 0x6C9C4E,
        Earth = 0xAC8A60,
        PlayArea = Area,
        PlayerStart = V(0f, 10f),
        PlayerYaw = 0f,
        Yard = new PlayArea(-8f, -9f, 8f, 4f),
        Paths = [new(V(0f, 4f), V(0f, 13f), 2.2f), new(V(-6f, -5f), V(-10f, -5f), 2f)],
        Props =
        [
            .. Boundary(Area),
            new(PropKind.Barn, V(-11f, -10f), 0f),
            new(PropKind.Coop, V(9f, -11f), 180f),
            new(PropKind.Well, V(-4f, 8f)),
            new(PropKind.HayBale, V(-5f, -6f), 20f),
            new(PropKind.HayBale, V(-6.5f, -3.8f), 75f),
            new(PropKind.Trough, V(-12f, 5f), 90f),
            new(PropKind.Flowers, V(4f, 9f)),
            new(PropKind.Flowers, V(-2f, 12f)),
            new(PropKind.Bush, V(15f, 11f)),
            new(PropKind.Tree, V(14f, -13f)),
            new(PropKind.Tree, V(-15f, 11f)),
            .. Row(PropKind.Tree, V(-14f, -21f), V(14f, -21f), 5),
            .. Row(PropKind.Pine, V(23f, -12f), V(23f, 10f), 4),
        ],
        MovingProps = [new(MovingPropKind.RollingBarrel, V(-4f, -24f), 180f, 3000f), new(MovingPropKind.Cart, V(5f, -21f), 80f), new(MovingPropKind.BlownBale, V(13f, -23f), 0f, 2.5f)],
        Landmark = new(LandmarkKind.GreatOak, V(8f, -28f)),
        Pond = new PondSpot(V(11f, 3f), 3.2f, 2.2f),
        Flocks =
        [
            new("YardHens", TargetTags.Walker, 3, V(-1f, -2f), Ring(-1f, -2f, 4f, 3f, 5)),
            new("CoopHens", TargetTags.Walker, 3, V(5f, -6f), Ring(4.5f, -5.5f, 3f, 2.2f, 4, 45f)),
            new("YardGoats", TargetTags.Goat, 2, V(-12f, 1f), Ring(-11.5f, 1f, 3f, 2f, 4)),
        ],
        Paddock = V(-24f, 4f),
    };
}
