/*
 * Describes level 4, whose egg crates add a spacing rule to the usual ones. The data is assembled
 * a single time from literals and LayoutShapes calls, and each crate is placed against the
 * waypoints those calls compute. Changing a ring's centre, radii, count or start angle can
 * therefore invalidate a crate that was not touched.
 */
using static FowlPlay.Game.Content.Level.LayoutShapes;

namespace FowlPlay.Game.Content.Level;

/// <summary>Level 4: an overcast day in the stack yard; crates of eggs stand by the runners' paths and must stay untouched.</summary>
internal static class Level04Layout
{
    /// <summary>
    /// Spans 56 by 50 m. The crates need 0.6 m of room to these edges and the player's start 1 m.
    /// Layout copies nothing by hand but reads this field, so it has to be initialized first.
    /// </summary>
    private static readonly PlayArea Area = new(-28f, -25f, 28f, 25f);

    /// <summary>
    /// Crates must be 1.5 m or more from the waypoints of all flocks. The tightest here is the
    /// crate at (-5, 15): the bale runners' ring has a waypoint at 180 degrees, (3 - 7, 17) = (-4,
    /// 17), about 2.24 m away. That ring's nearest points to the bale row lie at z 14.4, 2.4 m from
    /// the bales' centres at z 12.
    /// </summary>
    public static LevelLayout Layout { get; } = new()
    {
        Number = 4,
        Theme = "overcast stack yard with egg crates",
        Weather = Weather.Overcast,
        Grass = 0x5C884C,
        Earth = 0x9C8466,
        PlayArea = Area,
        PlayerStart = V(-22f, 20f),
        PlayerYaw = -35f,
        Yard = new PlayArea(-6f, -8f, 14f, 6f),
        Paths = [new(V(-22f, 20f), V(-6f, 2f), 2.2f), new(V(14f, 0f), V(24f, 0f), 2f)],
        Road = [V(-25f, -22f), V(25f, -22f)],
        Props =
        [
            .. Boundary(Area),
            new(PropKind.Barn, V(18f, 14f), 90f),
            new(PropKind.Coop, V(-16f, -12f), 0f),
            new(PropKind.Coop, V(-10f, -16f), 30f),
            new(PropKind.Silo, V(23f, -14f)),
            .. Row(PropKind.HayStack, V(-2f, -14f), V(10f, -14f), 3),
            .. Row(PropKind.HayBale, V(-4f, 12f), V(8f, 12f), 5),
            new(PropKind.Trough, V(4f, 2f), 90f),
            new(PropKind.Well, V(-20f, 4f)),
            new(PropKind.Shed, V(-22f, -20f)),
            .. Row(PropKind.Tree, V(-34f, -22f), V(-34f, 22f), 5),
            .. Row(PropKind.Tree, V(-18f, 30f), V(22f, 30f), 5),
            new(PropKind.Rock, V(12f, 21f), 60f),
            new(PropKind.Bush, V(-12f, 20f)),
        ],
        MovingProps = [new(MovingPropKind.BlownBale, V(-8f, -31f), 0f, 2.5f), new(MovingPropKind.Cart, V(12f, -31f), 100f)],
        Landmark = new(LandmarkKind.PumpkinField, V(4f, -34f)),
        Pond = new PondSpot(V(-12f, 8f), 4.5f, 3f),
        Flocks =
        [
            new("YardHens", TargetTags.Walker, 7, V(5f, -4f), Ring(5f, -4f, 5f, 3f, 6)),
            new("CoopHens", TargetTags.Walker, 7, V(-14f, -4f), Ring(-14f, -4f, 4f, 2.5f, 5, 20f)),
            new("StackRunners", TargetTags.Runner, 8, V(14f, -6f), Ring(14f, -6f, 5f, 4f, 6)),
            new("BaleRunners", TargetTags.Runner, 8, V(2f, 17f), Ring(3f, 17f, 7f, 3f, 6)),
            new("BarnGoats", TargetTags.Goat, 4, V(22f, 2f), Ring(22f, 3f, 3f, 4f, 4)),
        ],
        Crates = [V(19f, -9f), V(9.5f, -10.5f), V(10f, 20.5f), V(-5f, 15f)],
        Paddock = V(-36f, 0f),
    };
}
