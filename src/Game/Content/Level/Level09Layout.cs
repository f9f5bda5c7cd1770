/*
 * Lays out level 9 round its pond, as one LevelLayout made at class initialisation. The object
 * only holds positions and counts; LevelLayouts checks it with the ninth row of LevelTable, which
 * has the time and quota. CountOf and TargetCount add up the flocks and crow flights given here,
 * so changing a group's size changes how many targets stand against that quota.
 */
using static FowlPlay.Game.Content.Level.LayoutShapes;

namespace FowlPlay.Game.Content.Level;

/// <summary>Level 9: a grey late-autumn day on the pond farm; crows over the water and the pines, goats everywhere.</summary>
internal static class Level09Layout
{
    /// <summary>
    /// Kept in its own field because the initialiser below needs the rectangle twice; it must come
    /// first in the class to be set by then.
    /// </summary>
    private static readonly PlayArea Area = new(-35f, -31f, 35f, 31f);

    /// <summary>
    /// The 10 walkers, 10 runners and 23 crows make 43 targets for a quota of 36; the 6 goats add
    /// nothing. A yaw of 180 turns the player from −z to +z, so the view from z −24 runs over the
    /// yard towards the pond. Props near the water can be tried with Pond.Covers: the rock row's
    /// end at (6, 6) gives 0.62 + 1.70, above 1, so it is clear of the bank.
    /// </summary>
    public static LevelLayout Layout { get; } = new()
    {
        Number = 9,
        Theme = "grey late autumn round the big pond",
        Weather = Weather.Overcast,
        Grass = 0x728854,
        Earth = 0x8E7A62,
        PlayArea = Area,
        PlayerStart = V(0f, -24f),
        PlayerYaw = 180f,
        Yard = new PlayArea(-8f, -22f, 8f, -10f),
        Paths = [new(V(0f, -22f), V(0f, 20f), 2.2f), new(V(-20f, 20f), V(20f, 20f), 2f)],
        Road = [V(-32f, -28f), V(-32f, 28f)],
        Props =
        [
            .. Boundary(Area),
            new(PropKind.Barn, V(22f, -20f), 0f),
            new(PropKind.Coop, V(-14f, -18f), 0f),
            new(PropKind.Silo, V(28f, -8f)),
            new(PropKind.Shed, V(-24f, 24f), 0f),
            .. Row(PropKind.Pine, V(-28f, -6f), V(-28f, 16f), 5),
            .. Row(PropKind.Pine, V(24f, 8f), V(24f, 26f), 4),
            .. Row(PropKind.Rock, V(-6f, 4f), V(6f, 6f), 3),
            new(PropKind.HayStack, V(12f, -12f)),
            new(PropKind.HayBale, V(-8f, 26f), 15f),
            new(PropKind.HayBale, V(10f, 26f), 80f),
            new(PropKind.Well, V(-4f, -8f)),
            new(PropKind.Bush, V(14f, 2f)),
            new(PropKind.Bush, V(-16f, 8f)),
        ],
        MovingProps = [new(MovingPropKind.Cart, V(-8f, 38f), 90f)],
        Landmark = new(LandmarkKind.Dovecote, V(6f, 40f), 180f),
        Pond = new PondSpot(V(0f, 12f), 7f, 4f),
        Flocks =
        [
            new("CoopHens", TargetTags.Walker, 5, V(-14f, -10f), Ring(-14f, -10f, 4f, 3f, 5)),
            new("FieldHens", TargetTags.Walker, 5, V(8f, -4f), Ring(8f, -4f, 4f, 3f, 5)),
            new("PineRunners", TargetTags.Runner, 5, V(-16f, -2f), Ring(-16f, -2f, 4f, 4f, 5)),
            new("BarnRunners", TargetTags.Runner, 5, V(16f, -8f), Ring(16f, -8f, 4f, 3f, 5)),
            new("NorthGoats", TargetTags.Goat, 3, V(-10f, 22f), Ring(-10f, 21f, 4f, 2f, 4)),
            new("EastGoats", TargetTags.Goat, 3, V(30f, 14f), Ring(30f, 14f, 2f, 4f, 4)),
        ],
        Crows =
        [
            new("PondCrows", 13, Loop(0f, -2f, 12f, 7f, 4.5f, 8), 4.2f),
            new("PineCrows", 10, Loop(-12f, -10f, 9f, 8f, 5f, 7, 30f), 4f),
        ],
        Paddock = V(42f, 0f),
    };
}
