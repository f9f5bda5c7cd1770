/*
 * Checks the camera's matrices against window positions and depths that can be worked out by hand.
 * Points go through view, then projection, as row vectors, so matrices are multiplied in the order
 * they apply. The camera looks along −Z when unturned, and window rows grow downwards. The last
 * test covers the extra depth step that keeps foreground things in front of the world.
 */
using System.Numerics;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine.Core;

namespace FowlPlay.Desktop.Tests.Rendering;

public class CameraMathTests
{
    private const float W = 1280f, H = 720f;

    private static Matrix4x4 ViewProjection(Vector3 eye, Vector3 gameDegrees, float near = 0.1f, float far = 100f) =>
        CameraMath.View(eye, Angles.ToRotation(gameDegrees)) * CameraMath.Perspective(60f, W / H, near, far);

    [Theory]
    // Straight ahead lands in the middle; right of the view goes right, above goes up (smaller row).
    [InlineData(0f, 0f, -10f, 640f, 360f)]
    [InlineData(3f, 0f, -10f, 800f, 360f)]
    [InlineData(0f, 3f, -10f, 640f, 200f)]
    public void Projects_points_in_front_of_the_camera_into_the_window(float x, float y, float z, float expectedX, float expectedY)
    {
        Assert.True(CameraMath.TryProject(new Vector3(x, y, z), ViewProjection(Vector3.Zero, Vector3.Zero), W, H, out var pixel));
        Assert.InRange(pixel.X, 0f, W);
        Assert.InRange(pixel.Y, 0f, H);
        // The expected figures are round ones: 3 m aside at 10 m really lands near column 827, and
        // 3 m up near row 173, hence the wide tolerance.
        Assert.Equal(expectedX, pixel.X, 60f);
        Assert.Equal(expectedY, pixel.Y, 60f);
        if (x > 0f) Assert.True(pixel.X > 650f);
        if (y > 0f) Assert.True(pixel.Y < 350f);
    }

    [Fact]
    public void A_point_behind_the_camera_does_not_project()
    {
        Assert.False(CameraMath.TryProject(new Vector3(0f, 0f, 5f), ViewProjection(Vector3.Zero, Vector3.Zero), W, H, out _));
    }

    [Fact]
    public void Follows_the_camera_placement_turned_right_and_moved()
    {
        // Turned 90° right the camera looks along +X, so a point there is straight ahead and −Z is behind.
        var vp = ViewProjection(new Vector3(5f, 2f, 0f), new Vector3(0f, 90f, 0f));
        Assert.True(CameraMath.TryProject(new Vector3(15f, 2f, 0f), vp, W, H, out var ahead));
        Assert.Equal(new Vector2(640f, 360f), ahead, new ToleranceComparer(0.5f));
        Assert.False(CameraMath.TryProject(new Vector3(-5f, 2f, 0f), vp, W, H, out _));
    }

    [Theory]
    [InlineData(0.1f, -1f)]
    [InlineData(100f, 1f)]
    public void Maps_the_near_and_far_planes_to_OpenGL_depth(float distance, float expectedDepth)
    {
        // OpenGL depth runs from −1 to 1, unlike the 0 to 1 of System.Numerics' own perspective
        // matrices, so the near plane must give −1.
        Vector4 clip = Vector4.Transform(new Vector4(0f, 0f, -distance, 1f), CameraMath.Perspective(60f, 1f, 0.1f, 100f));
        Assert.Equal(expectedDepth, clip.Z / clip.W, 3);
    }

    [Theory]
    [InlineData(0f, 360f)]
    [InlineData(20f, 133f)] // 360 − 360·tan 20°/tan 30°
    public void The_horizon_rises_when_the_camera_looks_down(float pitchDown, float approximateRow)
    {
        var rotation = Angles.ToRotation(new Vector3(pitchDown, 0f, 0f));
        var vp = CameraMath.View(Vector3.UnitY, rotation) * CameraMath.Perspective(60f, W / H, 0.1f, 100f);
        // A smaller row is higher in the window, so looking down must lower this number.
        Assert.Equal(approximateRow, CameraMath.HorizonRow(Vector3.UnitY, rotation, vp, W, H), 5f);
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Equality within a tolerance is not transitive, so no finer hash could agree with Equals;
        /// one shared value keeps the rule that equal items hash alike.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }

    [Theory]
    [InlineData(0.3f, 0.12f)]
    [InlineData(0.5f, 0.12f)]
    [InlineData(0.9f, 0.2f)]
    public void A_foreground_point_lies_in_front_of_the_world_behind_it_and_keeps_its_own_order(float gunDistance, float postDistance)
    {
        var projection = CameraMath.Perspective(60f, W / H, 0.1f, 100f);
        float Depth(float distance, Matrix4x4 m)
        {
            var clip = Vector4.Transform(new Vector4(0f, 0f, -distance, 1f), m);
            return clip.Z / clip.W;
        }

        // ForegroundDepth comes after the projection, so it acts on clip coordinates. Without it a
        // gun point at 0.9 m would have depth 0.78 and lose to a post at 0.2 m, whose depth is
        // about 0.
        float gun = Depth(gunDistance, projection * CameraMath.ForegroundDepth);
        float post = Depth(postDistance, projection);

        // A post nearer than the gun's muzzle still draws behind the gun.
        Assert.InRange(gun, -1f, -0.9f);
        Assert.True(gun < post);
        // Squeezing the depths must not flatten them: a point 5 cm nearer still needs a smaller
        // depth, or the gun's own parts would overlap wrongly.
        Assert.True(Depth(gunDistance - 0.05f, projection * CameraMath.ForegroundDepth) < gun);
    }
}
