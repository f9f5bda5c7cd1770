/*
 * Checks that a part's world matrix is its pose, or its own placement where there is no pose for
 * it, followed by the object's matrix.
 */
using System.Numerics;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Desktop.Tests.Rendering;

public class PartPlacementTests
{
    private static readonly ModelPart Part = new(Primitives.Box(Vector3.One), Matrix4x4.CreateTranslation(0f, 1f, 0f), Color32.White);
    /// <summary>
    /// The left matrix applies first: the part's origin goes to (0, 1, 0), doubles to (0, 2, 0),
    /// then moves to (10, 2, 0).
    /// </summary>
    private static readonly Matrix4x4 Object = Matrix4x4.CreateScale(2f) * Matrix4x4.CreateTranslation(10f, 0f, 0f);

    [Fact]
    public void Without_poses_the_part_sits_at_its_own_placement_inside_the_object()
    {
        var world = PartPlacement.World(Part, null, 0, Object);
        Assert.Equal(new Vector3(10f, 2f, 0f), Vector3.Transform(Vector3.Zero, world));
    }

    [Fact]
    public void A_pose_replaces_the_part_placement_and_a_short_pose_array_falls_back()
    {
        Matrix4x4[] poses = [Matrix4x4.CreateTranslation(0f, 0f, 3f)];
        // Height 0 shows that the pose replaces the part's own lift instead of adding to it.
        Assert.Equal(new Vector3(10f, 0f, 6f), Vector3.Transform(Vector3.Zero, PartPlacement.World(Part, poses, 0, Object)));
        Assert.Equal(new Vector3(10f, 2f, 0f), Vector3.Transform(Vector3.Zero, PartPlacement.World(Part, poses, 1, Object)));
    }
}
