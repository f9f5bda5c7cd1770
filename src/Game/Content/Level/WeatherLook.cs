using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>The sun, sky and fog of one kind of weather (colours 0xRRGGBB).</summary>
public sealed record WeatherLook(
    Vector3 SunDirection,
    uint Sun,
    uint Ambient,
    uint SkyTop,
    uint SkyHorizon,
    uint Fog,
    float FogStart,
    float FogEnd,
    bool NeedsFlashlight = false);
