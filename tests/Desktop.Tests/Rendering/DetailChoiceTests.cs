using System.Numerics;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Desktop.Tests.Rendering;

public class DetailChoiceTests
{
    // A unit box: its bounding sphere is √3 m across.
    private static readonly MeshData Full = Primitives.Box(Vector3.One);
    private static readonly MeshData Coarse = Primitives.Box(new Vector3(0.9f));
    private static readonly float Radius = MathF.Sqrt(3f) * 0.5f;

    private static DetailChoice View(float fieldOfView, int height)
    {
        var choice = new DetailChoice();
        var projection = CameraMath.Perspective(fieldOfView, 16f / 9f, 0.03f, 500f);
        choice.SetView(new Vector3(5f, 1f, 0f), projection.M22, height);
        return choice;
    }

    // The main view is 65° over 720 rows: the box spans 16 px at about 61 m. A scope at 30° sees it that large
    // at about 145 m; the kill view's inset (40°, 170 rows) at about 25 m.
    [Theory]
    [InlineData(65f, 720, 10f, false)]
    [InlineData(65f, 720, 40f, false)]
    [InlineData(65f, 720, 60f, false)]   // 16.3 px
    [InlineData(65f, 720, 62f, true)]    // 15.8 px
    [InlineData(65f, 720, 120f, true)]
    [InlineData(30f, 720, 62f, false)]   // the scope's zoom keeps the full mesh of what the main view draws coarse
    [InlineData(30f, 720, 140f, false)]
    [InlineData(30f, 720, 150f, true)]
    [InlineData(40f, 170, 20f, false)]
    [InlineData(40f, 170, 40f, true)]
    public void A_part_spanning_few_pixels_of_its_own_view_is_drawn_coarse(float fieldOfView, int height, float distance, bool coarse)
    {
        var choice = View(fieldOfView, height);
        var part = new ModelPart(Full, Matrix4x4.Identity, Color32.White, "body", Coarse);
        // Off to the side and below the eye: the size is judged by distance, whatever the direction.
        var center = new Vector3(5f, 1f, 0f) + Vector3.Normalize(new Vector3(0.6f, -0.3f, -1f)) * distance;

        var drawn = choice.For(part, center, Radius);

        Assert.Same(coarse ? Coarse : Full, drawn);
    }

    [Theory]
    [InlineData(65f, 1000f)]
    [InlineData(30f, 5000f)]
    public void A_part_without_a_coarse_mesh_is_always_drawn_whole(float fieldOfView, float distance)
    {
        var choice = View(fieldOfView, 720);
        var part = new ModelPart(Full, Matrix4x4.Identity, Color32.White, "body");

        Assert.Same(Full, choice.For(part, new Vector3(5f, 1f, -distance), Radius));
    }
}
