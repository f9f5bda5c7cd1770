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

    // A window of 1280 × 720 seen through the view above, with the kill view's inset where play puts it.
    private const int Width = 1280, Height = 720;
    private static readonly Matrix4x4 ViewProjection = CameraMath.View(Vector3.Zero, Quaternion.Identity) * CameraMath.Perspective(60f, 16f / 9f, 0.1f, 100f);
    private static readonly PixelRect Inset = new(740, 268, 300, 170);
    private static readonly Frustum UnderInset = Frustum.WithinPixels(ViewProjection, Inset, Width, Height, margin: 1f);

    [Theory]
    [InlineData(890f, 353f, 20f, 0.5f, true)]    // small, in the middle of the inset
    [InlineData(890f, 353f, 60f, 2f, true)]      // far off and larger, still inside
    [InlineData(890f, 353f, 20f, 3f, false)]     // spills over the inset's edges
    [InlineData(745f, 353f, 20f, 0.05f, true)]   // a few pixels in from the left edge
    [InlineData(740.5f, 353f, 20f, 0.01f, false)] // on the pixel row the margin keeps
    [InlineData(1038.8f, 436.8f, 20f, 0.02f, false)] // in the bottom-right corner, reaching into the margin
    [InlineData(1037.5f, 435.5f, 20f, 0.02f, true)] // just clear of it
    [InlineData(600f, 353f, 20f, 0.5f, false)]   // left of the inset
    [InlineData(890f, 200f, 20f, 0.5f, false)]   // above it
    [InlineData(890f, 500f, 20f, 0.5f, false)]   // below it
    [InlineData(1100f, 353f, 20f, 0.5f, false)]  // right of it
    [InlineData(890f, 353f, 0.15f, 0.1f, false)] // reaching round the eye
    [InlineData(890f, 353f, 0.1005f, 0.002f, false)] // inside the sides but through the near plane
    public void Holds_only_spheres_that_land_wholly_inside_a_window_rectangle(float pixelX, float pixelY, float distance, float radius, bool inside) =>
        Assert.Equal(inside, UnderInset.Contains(AtPixel(pixelX, pixelY, distance), radius));

    [Fact]
    public void What_it_holds_projects_inside_the_rectangle_from_every_side()
    {
        // Spheres over and round the inset at several depths and sizes; every one held must land inside on every side.
        var directions = new List<Vector3>();
        for (int x = -1; x <= 1; x++)
        {
            for (int y = -1; y <= 1; y++)
            {
                for (int z = -1; z <= 1; z++)
                {
                    if (x != 0 || y != 0 || z != 0) directions.Add(Vector3.Normalize(new Vector3(x, y, z)));
                }
            }
        }
        int held = 0, left = 0;
        for (float px = 700f; px <= 1080f; px += 7f)
        {
            for (float py = 240f; py <= 470f; py += 7f)
            {
                foreach (float distance in new[] { 0.5f, 4f, 30f, 90f })
                {
                    foreach (float radius in new[] { 0.01f, 0.1f, 1f })
                    {
                        var centre = AtPixel(px, py, distance);
                        if (!UnderInset.Contains(centre, radius))
                        {
                            left++;
                            continue;
                        }
                        held++;
                        foreach (var direction in directions)
                        {
                            Assert.True(CameraMath.TryProject(centre + direction * radius, ViewProjection, Width, Height, out var pixel));
                            Assert.InRange(pixel.X, Inset.X + 1f - 1e-3f, Inset.X + Inset.Width - 1f + 1e-3f);
                            Assert.InRange(pixel.Y, Inset.Y + 1f - 1e-3f, Inset.Y + Inset.Height - 1f + 1e-3f);
                        }
                    }
                }
            }
        }
        Assert.True(held > 1000 && left > 1000, $"{held} held and {left} left: the sweep must try both.");
    }

    [Fact]
    public void The_bounding_sphere_follows_translation_and_the_largest_scale()
    {
        var world = Matrix4x4.CreateScale(1f, 4f, 2f) * Matrix4x4.CreateFromYawPitchRoll(0.7f, 0f, 0f) * Matrix4x4.CreateTranslation(3f, 0f, -5f);
        Frustum.BoundingSphere(new Vector3(-1f), new Vector3(1f), world, out var center, out float radius);

        Assert.Equal(new Vector3(3f, 0f, -5f), center);
        Assert.Equal(MathF.Sqrt(3f) * 4f, radius, 4);
    }

    // The point straight behind a window pixel at a distance along the view's line of sight.
    private static Vector3 AtPixel(float pixelX, float pixelY, float distance)
    {
        float tan = MathF.Tan(30f * MathF.PI / 180f);
        float x = 2f * pixelX / Width - 1f, y = 1f - 2f * pixelY / Height;
        return new Vector3(x * tan * Width / Height * distance, y * tan * distance, -distance);
    }
}
