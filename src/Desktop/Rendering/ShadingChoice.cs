using System.Numerics;

namespace FowlPlay.Desktop.Rendering;

/// <summary>
/// Picks, for a part or a stretch of a large mesh by its bounding sphere, the cheapest shading that draws it
/// exactly as the full shading would: only the view's lights that can reach it (a light adds exactly nothing
/// past its range or outside its cone), and no fog sums when it lies wholly nearer than where the fog starts
/// (the fog mixes in exactly nothing there). The ground near the eye and the farm beyond a flashlight's
/// reach are most of a frame's pixels, and llvmpipe shades each of them with every instruction it is given.
/// A choice is a number: one bit per light of the view, in its order, and <see cref="Fogged"/>.
/// </summary>
public sealed class ShadingChoice
{
    /// <summary>The bit of a choice that keeps the fog.</summary>
    public const int Fogged = 1 << LightSet.Max;

    /// <summary>The bit of a choice for level faces seen from above, whose facet normal is straight up.</summary>
    public const int FacingUp = Fogged << 1;

    // Metres, and a fraction of the distance, short of the fog's start that still count as fogged.
    private const float FogMargin = 0.01f;

    private LightSet _lights = new();
    private Vector3 _eye;
    private float _fogStart;

    /// <summary>The view's own lights as a choice: every one, with fog.</summary>
    public static int Full(LightSet lights) => ((1 << lights.Count) - 1) | Fogged;

    /// <summary>The lights a choice shades, one bit each in the view's order.</summary>
    public static int Lights(int shading) => shading & (Fogged - 1);

    /// <summary>Whether a choice shades fog.</summary>
    public static bool HasFog(int shading) => (shading & Fogged) != 0;

    /// <summary>Whether a choice takes the normal as straight up instead of working it out per pixel.</summary>
    public static bool IsFacingUp(int shading) => (shading & FacingUp) != 0;

    /// <summary>Takes the view's lights, eye and the distance where its fog starts.</summary>
    public void SetView(LightSet lights, Vector3 eye, float fogStart)
    {
        _lights = lights;
        _eye = eye;
        _fogStart = fogStart;
    }

    /// <summary>
    /// The choice for what lies within the sphere; <paramref name="levelTop"/> is the height of the highest
    /// of its faces when every one of them lies level (NaN otherwise): seen from above, their normal is up.
    /// </summary>
    public int For(Vector3 center, float radius, float levelTop = float.NaN)
    {
        int shading = _lights.Reaching(center, radius);
        float farthest = Vector3.Distance(center, _eye) + radius;
        if (farthest * (1f + FogMargin) + FogMargin > _fogStart) shading |= Fogged;
        if (_eye.Y > levelTop) shading |= FacingUp;
        return shading;
    }
}
