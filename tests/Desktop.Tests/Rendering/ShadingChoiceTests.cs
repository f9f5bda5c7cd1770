using System.Numerics;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Desktop.Tests.Rendering;

public class ShadingChoiceTests
{
    private const float FogStart = 40f;
    private const float SpotRange = 10f, SpotAngle = 40f, LampRange = 5f;
    private static readonly Vector3 Lamp = new(30f, 0f, 0f);

    // A flashlight at the eye looking down −Z (kept first, being nearest), a lamp 30 m to the right.
    private static (ShadingChoice Choice, LightSet Lights) View()
    {
        var lights = new LightSet();
        lights.Offer(Vector3.Zero, -Vector3.UnitZ, LightKind.Spot, Color32.White, 2f, SpotRange, SpotAngle, Vector3.Zero);
        lights.Offer(Lamp, -Vector3.UnitY, LightKind.Point, Color32.White, 1f, LampRange, 0f, Vector3.Zero);
        var choice = new ShadingChoice();
        choice.SetView(lights, Vector3.Zero, FogStart);
        return (choice, lights);
    }

    [Theory]
    [InlineData(0f, 0f, -5f, 1f, 0b01, false)]     // in the beam
    [InlineData(0f, 0f, -10.5f, 1f, 0b01, false)]  // reaching into the end of the beam
    [InlineData(0f, 0f, -15f, 1f, 0b00, false)]    // past the beam's range
    [InlineData(8f, 0f, -2f, 1f, 0b00, false)]     // within range, beside the cone
    [InlineData(4f, 0f, -8f, 1.5f, 0b01, false)]   // its edge inside the cone
    [InlineData(33f, 0f, 3f, 1f, 0b10, false)]     // by the lamp only
    [InlineData(0f, 0f, -39.5f, 1f, 0b00, true)]   // reaching past where the fog starts
    [InlineData(0f, 0f, -60f, 5f, 0b00, true)]     // in the fog
    [InlineData(0f, 0f, 0f, 100f, 0b11, true)]     // the whole ground round the eye
    public void A_part_is_shaded_with_the_lights_that_reach_it_and_fog_only_where_the_fog_begins(float x, float y, float z, float radius, int lights, bool fog)
    {
        var (choice, _) = View();

        int shading = choice.For(new Vector3(x, y, z), radius);

        Assert.Equal(lights, ShadingChoice.Lights(shading));
        Assert.Equal(fog, ShadingChoice.HasFog(shading));
    }

    [Theory]
    [InlineData(-1f, true)]           // level ground below the eye
    [InlineData(0.5f, false)]         // level faces above the eye are seen from below
    [InlineData(float.NaN, false)]    // not all level
    public void Only_level_faces_below_the_eye_take_the_normal_as_straight_up(float levelTop, bool up)
    {
        var (choice, _) = View();

        Assert.Equal(up, ShadingChoice.IsFacingUp(choice.For(new Vector3(0f, -1f, -20f), 5f, levelTop)));
    }

    [Fact]
    public void The_full_choice_shades_every_light_of_the_view_with_fog()
    {
        var (_, lights) = View();

        int full = ShadingChoice.Full(lights);

        Assert.Equal(0b11, ShadingChoice.Lights(full));
        Assert.True(ShadingChoice.HasFog(full));
        Assert.Equal(0, ShadingChoice.Lights(ShadingChoice.Full(new LightSet())));
    }

    // The shortcut must not change a pixel: wherever a light is left out, the shader's own terms for it are
    // exactly 0 at every point of the sphere, and wherever fog is left out no point lies past its start.
    [Fact]
    public void What_a_choice_leaves_out_adds_exactly_nothing_anywhere_in_the_sphere()
    {
        var (choice, _) = View();
        var (outer, inner) = LightMath.ConeCosines(SpotAngle);
        int checkedPoints = 0;
        for (float cx = -12f; cx <= 36f; cx += 2f)
        {
            for (float cz = -48f; cz <= 8f; cz += 2f)
            {
                foreach (float radius in (float[])[0.5f, 2f, 6f])
                {
                    var center = new Vector3(cx, 0.5f, cz);
                    int shading = choice.For(center, radius);
                    foreach (var point in Around(center, radius))
                    {
                        float toEye = point.Length();
                        if ((shading & 0b01) == 0)
                        {
                            float cos = toEye > 0f ? Vector3.Dot(point / toEye, -Vector3.UnitZ) : 1f;
                            Assert.Equal(0f, LightMath.Attenuation(toEye, SpotRange) * LightMath.ConeFactor(cos, outer, inner));
                        }
                        if ((shading & 0b10) == 0) Assert.Equal(0f, LightMath.Attenuation(Vector3.Distance(point, Lamp), LampRange));
                        if (!ShadingChoice.HasFog(shading)) Assert.True(toEye <= FogStart, $"{point} is {toEye} m away, in the fog.");
                        checkedPoints++;
                    }
                }
            }
        }
        Assert.True(checkedPoints > 1000);
    }

    // The centre, and points on the sphere's surface along a few dozen directions.
    private static IEnumerable<Vector3> Around(Vector3 center, float radius)
    {
        yield return center;
        for (int i = -2; i <= 2; i++)
        {
            for (int j = -2; j <= 2; j++)
            {
                for (int k = -2; k <= 2; k++)
                {
                    if (i == 0 && j == 0 && k == 0) continue;
                    yield return center + Vector3.Normalize(new Vector3(i, j, k)) * radius;
                }
            }
        }
    }
}
