/*
 * Defines level 8's farm as a single static LevelLayout, with three crow flights and a pair of
 * camera markers beside the usual props and flocks. LevelLayouts pulls it in while building its
 * list, where it is checked with the eighth row of LevelTable. Nothing here is computed per game,
 * so a change shows in each later reading of the level.
 */
using static FowlPlay.Game.Content.Level.LayoutShapes;

namespace FowlPlay.Game.Content.Level;

/// <summary>Level 8: a dry harvest noon; a big murder of crows over the stubble, and camera markers by the barn.</summary>
internal static class Level08Layout
{
    /// <summary>
    /// Spans 70 by 62 m about the origin. Layout copies it during static initialisation, so the
    /// declaration order matters.
    /// </summary>
    private static readonly PlayArea Area = new(-35f, -31f, 35f, 31f);

    /// <summary>
    /// Crows carry this level: 7 walkers and 10 runners make 17, the 27 crows bring TargetCount to
    /// 44, and the quota is 36, so at least 19 crows must fall. The barn's yaw of 90 swaps its half
    /// extents, blocking x −0.2 to 8.2 and z −17.2 to −10.8. The two silos stand 3.5 m apart with
    /// half widths of 1.6, which leaves a gap of only 0.3 m.
    /// </summary>
    public static LevelLayout Layout { get; } = new()
    {
        Number = 8,
        Theme = "harvest noon on yellow stubble, camera markers",
        Weather = Weather.Noon,
        Grass = 0x7E8A4E,
        Earth = 0x9E8660,
        PlayArea = Area,
        PlayerStart = V(-16f, 16f),
        PlayerYaw = 45f,
        Yard = new PlayArea(-20f, -6f, -4f, 8f),
        Paths = [new(V(-24f, 22f), V(-12f, 8f), 2.2f), new(V(-4f, 0f), V(20f, 0f), 2.4f)],
        Road = [V(-32f, -28f), V(32f, -28f)],
        Props =
        [
            .. Boundary(Area),
            new(PropKind.Barn, V(4f, -14f), 90f),
            new(PropKind.Silo, V(12f, -22f)),
            new(PropKind.Silo, V(15.5f, -22f)),
            new(PropKind.Coop, V(-16f, -12f), 0f),
            new(PropKind.Shed, V(26f, -14f)),
            .. Row(PropKind.HayStack, V(12f, 8f), V(26f, 8f), 4),
            .. Row(PropKind.HayBale, V(10f, 20f), V(28f, 24f), 6),
            .. Row(PropKind.Tree, V(-30f, -24f), V(-30f, 4f), 4),
            new(PropKind.Well, V(-15f, 6f)),
            new(PropKind.Trough, V(-22f, -2f), 90f),
            new(PropKind.Windmill, V(-6f, 24f)),
            new(PropKind.Rock, V(28f, -4f), 70f),
        ],
        MovingProps = [new(MovingPropKind.Cart, V(41f, -6f), 0f)],
        Landmark = new(LandmarkKind.SunflowerField, V(44f, 8f), 90f),
        Pond = new PondSpot(V(-20f, 12f), 4f, 3f),
        Flocks =
        [
            new("YardHens", TargetTags.Walker, 7, V(-8f, -2f), Ring(-9f, -1f, 4f, 3f, 5)),
            new("StubbleRunners", TargetTags.Runner, 5, V(12f, 1f), Ring(12f, 1f, 5f, 2.5f, 6)),
            new("BarnRunners", TargetTags.Runner, 5, V(-6f, -10f), Ring(-6f, -10f, 4f, 2.5f, 5)),
            new("FieldGoats", TargetTags.Goat, 5, V(6f, 14f), Ring(5f, 14f, 3f, 4f, 4)),
        ],
        Crows =
        [
            new("StubbleCrows", 9, Loop(6f, 6f, 10f, 8f, 4.5f, 8), 3.5f),
            new("BarnCrows", 9, Loop(-2f, -3f, 8f, 5.5f, 5f, 8, 45f), 3.5f),
            new("YardCrows", 9, Loop(-12f, 4f, 8f, 8f, 4.5f, 6), 3.5f),
        ],
        Markers = new CameraMarkers(V(0f, -4f), V(12f, -4f), new(-6f, 6f, 6f), new(22f, 6f, 6f), new(6f, 2f, -8f)),
        Paddock = V(-42f, 10f),
    };
}
