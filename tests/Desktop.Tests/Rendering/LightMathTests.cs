/*
 * Pins the light falloff and spot cone arithmetic at its end points and checks that both fade
 * steadily in between. The cone tests take their thresholds from LightMath.ConeCosines, or for a
 * point light rebuild them from what LightSet packs, and pass them to ConeFactor. Cosines run
 * against angles, so a larger cosine means a direction closer to the axis.
 */
using FowlPlay.Desktop.Rendering;

namespace FowlPlay.Desktop.Tests.Rendering;

public class LightMathTests
{
    [Fact]
    public void Attenuation_is_full_at_the_light_and_zero_from_the_range_on()
    {
        Assert.Equal(1f, LightMath.Attenuation(0f, 10f));
        Assert.Equal(0f, LightMath.Attenuation(10f, 10f));
        Assert.Equal(0f, LightMath.Attenuation(25f, 10f));
        // A range of zero must give plain darkness, not the NaN or infinity that dividing by the
        // range would produce.
        Assert.Equal(0f, LightMath.Attenuation(1f, 0f));
    }

    [Fact]
    public void Attenuation_falls_steadily_and_fades_into_the_range_without_a_rim()
    {
        float previous = 1f;
        for (int i = 1; i <= 100; i++)
        {
            float a = LightMath.Attenuation(i * 0.1f, 10f);
            Assert.True(a < previous, $"not falling at {i * 0.1f} m");
            previous = a;
        }
        // Just inside the range the light is all but gone, so the edge of its reach cannot be seen.
        Assert.True(LightMath.Attenuation(9.9f, 10f) < 1e-3f);
        Assert.InRange(LightMath.Attenuation(5f, 10f), 0.2f, 0.4f);
    }

    [Fact]
    public void A_spot_cone_is_lit_in_its_core_dark_outside_and_soft_between()
    {
        // The argument is the full opening angle, so 40° puts the outer edge 20° off the axis.
        var (outer, inner) = LightMath.ConeCosines(40f);
        Assert.Equal(MathF.Cos(20f * MathF.PI / 180f), outer, 5);
        Assert.True(inner > outer);

        Assert.Equal(1f, LightMath.ConeFactor(1f, outer, inner));
        Assert.Equal(1f, LightMath.ConeFactor(Cos(19.9f * LightMath.FullyLitFraction), outer, inner));
        Assert.Equal(0f, LightMath.ConeFactor(Cos(20.1f), outer, inner));
        Assert.Equal(0f, LightMath.ConeFactor(-1f, outer, inner));
        float previous = 1f;
        for (float degrees = 14f; degrees <= 20f; degrees += 0.5f)
        {
            float f = LightMath.ConeFactor(Cos(degrees), outer, inner);
            Assert.True(f <= previous, $"not fading at {degrees}°");
            previous = f;
        }
        Assert.InRange(LightMath.ConeFactor(Cos(17f), outer, inner), 0.1f, 0.9f);
    }

    [Fact]
    public void The_cone_of_a_point_light_covers_every_direction()
    {
        var lights = new LightSet();
        lights.Offer(default, -System.Numerics.Vector3.UnitZ, Engine.Rendering.LightKind.Point, Engine.Geometry.Color32.White, 1f, 5f, 40f, default);

        // The W of a colour holds 1 / (inner − outer), so adding its reciprocal to outer gives
        // inner back. The 40° offered above must not narrow a point light.
        float outer = lights.Directions[0].W, inner = outer + 1f / lights.Colors[0].W;
        for (float c = -1f; c <= 1f; c += 0.25f) Assert.Equal(1f, LightMath.ConeFactor(c, outer, inner));
    }

    private static float Cos(float degrees) => MathF.Cos(degrees * MathF.PI / 180f);
}
