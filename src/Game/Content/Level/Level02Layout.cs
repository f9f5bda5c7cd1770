/*
 * Composes level 2 once as a shared object, with groups placed around the props they must not
 * touch. Flocks derive spawn points from their home and count, while Ring supplies waypoints, so
 * moving a prop or a group means checking both sets. LayoutCheck rejects the level if either set
 * leaves the play area or meets a blocking prop.
 */
using static FowlPlay.Game.Content.Level.LayoutShapes;

namespace FowlPlay.Game.Content.Level;

/// <summary>Level 2: noon on the open farm; two flocks of each kind spread over the yard, the orchard and the pond.</summary>
internal static class Level02Layout
{
    /// <summary>
    /// Measures 50 by 44 m about the origin. It feeds both PlayArea and Boundary, so the fence
    /// follows the limits when they change; keep it declared before Layout, which reads it while
    /// being initialized.
    /// </summary>
    private static readonly PlayArea Area = new(-25f, -22f, 25f, 22f);

    /// <summary>
    /// Pen leaves its 3 m gate at x -3.5 to -0.5 on z -2, and the hens' ring, reaching about 2.2 m
    /// either way from z -6, stays inside the fences. The orchard hens' ring spans about z -10.5 to
    /// -3.5, between the tree rows at -16 and 2. The landmark's yaw of 90 turns it from facing -z
    /// to facing -x, back towards the farm.
    /// </summary>
    public static LevelLayout Layout { get; } = new()
    {
        Number = 2,
        Theme = "noon on the open farm, orchard to the east",
        Weather = Weather.Noon,
        Grass = 0x5F8A48,
        Earth = 0x9E8466,
        PlayArea = Area,
        PlayerStart = V(0f, 18f),
        Yard = new PlayArea(-10f, -12f, 6f, 0f),
        Paths = [new(V(0f, 0f), V(0f, 20f), 2.4f), new(V(6f, -6f), V(20f, -6f), 2f)],
        Road = [V(-22f, 20f), V(-22f, -19f)],
        Props =
        [
            .. Boundary(Area),
            new(PropKind.Barn, V(-14f, -14f), 90f),
            new(PropKind.Silo, V(-6f, -18f)),
            new(PropKind.Coop, V(4f, -16f)),
            .. Pen(-8f, -10f, 4f, -2f, 3f),
            .. Row(PropKind.Tree, V(12f, -16f), V(21f, -16f), 4),
            .. Row(PropKind.Tree, V(12f, 2f), V(21f, 2f), 4),
            new(PropKind.HayStack, V(-17f, 2f)),
            new(PropKind.HayBale, V(-14f, 5f), 30f),
            new(PropKind.HayBale, V(-19f, 6f), 100f),
            new(PropKind.Trough, V(-2f, -12f)),
            new(PropKind.Rock, V(19f, 16f), 40f),
            new(PropKind.Bush, V(-12f, 16f)),
            new(PropKind.Bush, V(12f, 17f)),
            new(PropKind.Flowers, V(3f, 15f)),
            new(PropKind.Flowers, V(-3f, 11f)),
            .. Row(PropKind.Pine, V(-30f, -20f), V(-30f, 20f), 5),
        ],
        MovingProps = [new(MovingPropKind.Cart, V(31f, -7f), 10f)],
        Landmark = new(LandmarkKind.Orchard, V(40f, 2f), 90f),
        Pond = new PondSpot(V(-8f, 9f), 4f, 2.8f),
        Flocks =
        [
            new("PenHens", TargetTags.Walker, 5, V(-2f, -6f), Ring(-2f, -6f, 4f, 2.3f, 5)),
            new("OrchardHens", TargetTags.Walker, 5, V(16f, -7f), Ring(16.5f, -7f, 4f, 4f, 6)),
            new("PondRunners", TargetTags.Runner, 5, V(3f, 6f), Ring(3f, 6f, 4f, 3f, 6, 30f)),
            new("FieldRunners", TargetTags.Runner, 5, V(15f, 10f), Ring(15f, 10f, 5f, 4f, 6)),
            new("BarnGoats", TargetTags.Goat, 3, V(-18f, -4f), Ring(-17f, -4f, 3f, 2.5f, 4)),
        ],
        Paddock = V(-34f, 8f),
    };
}
