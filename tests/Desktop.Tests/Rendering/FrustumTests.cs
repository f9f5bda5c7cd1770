using System.Numerics;
using FowlPlay.Desktop.Rendering;

namespace FowlPlay.Desktop.Tests.Rendering;

public class FrustumTests
{
    private static readonly Frustum View = Frustum.FromViewProjection(
        CameraMath.View(Vector3.Zero, Quaternion.Identity) * CameraMath.Perspective(60f, 16f / 9f, 0.1f, 100f));

    [Theory]
    [InlineData(0f, 0f, -10f, 1f, true)]     // straight ahead
    [InlineData(0f, 0f, 10f, 1f, false)]     // behind
    [InlineData(0f, 0f, 10f, 11f, true)]     // behind, but big enough to reach round the eye
    [InlineData(0f, 0f, -130f, 5f, false)]   // beyond the far plane
    [InlineData(0f, 0f, -102f, 5f, true)]    // straddles the far plane
    [InlineData(40f, 0f, -10f, 1f, false)]   // far off to the right
    [InlineData(11.5f, 0f, -10f, 2f, true)]  // pokes in past the right edge (10.26 at this depth)
    [InlineData(13.5f, 0f, -10f, 2f, false)] // just clear of it
    [InlineData(0f, -20f, -10f, 1f, false)]  // below the view
    public void Keeps_spheres_that_reach_into_the_view(float x, float y, float z, float radius, bool visible) =>
        Assert.Equal(visible, View.Intersects(new Vector3(x, y, z), radius));

    [Fact]
    public void The_bounding_sphere_follows_translation_and_the_largest_scale()
    {
        var world = Matrix4x4.CreateScale(1f, 4f, 2f) * Matrix4x4.CreateFromYawPitchRoll(0.7f, 0f, 0f) * Matrix4x4.CreateTranslation(3f, 0f, -5f);
        Frustum.BoundingSphere(new Vector3(-1f), new Vector3(1f), world, out var center, out float radius);

        Assert.Equal(new Vector3(3f, 0f, -5f), center);
        Assert.Equal(MathF.Sqrt(3f) * 4f, radius, 4);
    }
}
