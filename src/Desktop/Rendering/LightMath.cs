namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// How a scene light fades with distance and across a spot's cone. The 3D shader computes the same
/// formulas per pixel; these are the reference the uniforms are built from and the tests check.
/// </summary>
public static class LightMath
{
    /// <summary>Fraction of a spot's half-angle, from the axis, that is fully lit; the rest fades out.</summary>
    public const float FullyLitFraction = 0.7f;

    /// <summary>
    /// 1 at the light, falling to exactly 0 (with zero slope, so no visible rim) at <paramref name="range"/>:
    /// a squared window on (distance / range)² over a soft inverse-square term.
    /// </summary>
    public static float Attenuation(float distance, float range)
    {
        if (range <= 0f) return 0f;
        float x2 = distance * distance / (range * range);
        if (x2 >= 1f) return 0f;
        float window = 1f - x2;
        return window * window / (1f + 4f * x2);
    }

    /// <summary>Cosines of the outer (unlit beyond) and inner (fully lit within) half-angles of a spot of full angle <paramref name="spotAngle"/> degrees.</summary>
    public static (float Outer, float Inner) ConeCosines(float spotAngle)
    {
        float half = Math.Clamp(spotAngle, 1f, 179f) * 0.5f * MathF.PI / 180f;
        return (MathF.Cos(half), MathF.Cos(half * FullyLitFraction));
    }

    /// <summary>
    /// 0 outside the cone, 1 inside its fully lit core, a smoothstep between; <paramref name="cosAngle"/> is
    /// the cosine of the angle between the light's forward and the direction to the lit point.
    /// </summary>
    public static float ConeFactor(float cosAngle, float cosOuter, float cosInner)
    {
        float t = Math.Clamp((cosAngle - cosOuter) / MathF.Max(cosInner - cosOuter, 1e-6f), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
