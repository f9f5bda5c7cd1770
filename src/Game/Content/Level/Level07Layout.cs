/*
 * Describes level 7's ground, props, animals and crow flights as plain data, put together once in
 * a static initialiser. Settings left out here, such as the truck, the crates and the camera
 * markers, keep LevelLayout's defaults of null or an empty list. LevelLayouts.Of(7) finds the
 * object by its seventh place in the list, not by its Number.
 */
using static FowlPlay.Game.Content.Level.LayoutShapes;

namespace FowlPlay.Game.Content.Level;

/// <summary>Level 7: an autumn morning; crows circle the orchard and the barn, and the farm dog chases a runner.</summary>
internal static class Level07Layout
{
    /// <summary>
    /// Feeds both PlayArea and Boundary, so the walkable ground and the boundary props change
    /// together; it has to be initialised before Layout.
    /// </summary>
    private static readonly PlayArea Area = new(-35f, -31f, 35f, 31f);

    /// <summary>
    /// The quota of 36 can't be met without crows: 10 walkers and 12 runners make 22, and the 21
    /// crows raise TargetCount to 43. With no Truck, RoadLine falls back to Road, a straight 56 m
    /// at x 32, 3 m inside the edge. PlayerYaw stays 0, so from z 24 the player looks along −z,
    /// across the yard.
    /// </summary>
    public static LevelLayout Layout { get; } = new()
    {
        Number = 7,
        Theme = "autumn morning, crows over the orchard, the dog loose",
        Weather = Weather.SunnyMorning,
        Grass = 0x8A9650,
        Earth = 0xA4845E,
        PlayArea = Area,
        PlayerStart = V(0f, 24f),
        Yard = new PlayArea(-10f, 0f, 10f, 14f),
        Paths = [new(V(0f, 14f), V(0f, 28f), 2.4f), new(V(-10f, 6f), V(-26f, 6f), 2f)],
        Road = [V(32f, 28f), V(32f, -28f)],
        Props =
        [
            .. Boundary(Area),
            new(PropKind.Barn, V(-20f, -16f), 0f),
            new(PropKind.Silo, V(-10f, -22f)),
            new(PropKind.Coop, V(12f, -2f), 90f),
            new(PropKind.Windmill, V(-28f, 20f)),
            .. Row(PropKind.Tree, V(6f, -24f), V(26f, -24f), 5),
            .. Row(PropKind.Tree, V(10f, -16f), V(26f, -16f), 4),
            .. Row(PropKind.HayBale, V(-6f, 18f), V(6f, 18f), 4),
            new(PropKind.HayStack, V(-24f, -2f)),
            new(PropKind.Well, V(-4f, 4f)),
            new(PropKind.Trough, V(20f, 10f)),
            new(PropKind.Rock, V(26f, 24f), 15f),
            new(PropKind.Bush, V(-14f, 26f)),
            new(PropKind.Flowers, V(8f, 26f)),
        ],
        MovingProps = [new(MovingPropKind.Cart, V(-6f, -38f), 90f)],
        Landmark = new(LandmarkKind.AutumnMaple, V(10f, -42f)),
        Pond = new PondSpot(V(16f, 14f), 5f, 3.2f),
        Flocks =
        [
            new("YardHens", TargetTags.Walker, 10, V(3f, 8f), Ring(3f, 8f, 5f, 3f, 6)),
            new("LaneRunners", TargetTags.Runner, 6, V(-14f, 12f), Ring(-14f, 12f, 4f, 2.5f, 5)),
            new("MeadowRunners", TargetTags.Runner, 6, V(16f, 24f), Ring(16f, 24f, 5f, 2.5f, 6)),
            new("PondGoats", TargetTags.Goat, 4, V(24f, 2f), Ring(24f, 3f, 4f, 3f, 4)),
        ],
        Crows =
        [
            new("OrchardCrows", 11, Loop(10f, 4f, 9f, 8f, 4.5f, 8), 3.5f),
            new("BarnCrows", 10, Loop(-10f, 12f, 9f, 8f, 4.5f, 8, 90f), 3.5f),
        ],
        Chaser = V(-4f, -10f),
        Paddock = V(-42f, 0f),
    };
}
