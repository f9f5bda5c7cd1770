using System.Numerics;

namespace FowlPlay.Game.Content.Level;

/// <summary>The sun, sky and fog of one kind of weather (colours 0xRRGGBB), the sun or moon it shows (0: none), and its clouds.</summary>
public sealed record WeatherLook(
    Vector3 SunDirection,
    uint Sun,
    uint Ambient,
    uint SkyTop,
    uint SkyHorizon,
    uint Fog,
    float FogStart,
    float FogEnd,
    bool NeedsFlashlight = false,
    uint SkyDisc = 0,
    float SkyDiscDegrees = 4f,
    int Clouds = 0,
    uint CloudTint = 0xFFFFFF);
