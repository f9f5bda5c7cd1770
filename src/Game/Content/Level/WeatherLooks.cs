/*
 * Turns a weather into numbers for drawing the scene. Of is a pure lookup that builds a new
 * WeatherLook on each call, and Apply copies most of that record into a SceneEnvironment. The
 * flashlight flag, cloud count and cloud tint are not copied, so code that wants them must read
 * them from Of.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Game.Content.Level;

/// <summary>The looks of the six weathers, and how a scene takes one.</summary>
public static class WeatherLooks
{
    /// <summary>The look of a weather.</summary>
    public static WeatherLook Of(Weather weather) => weather switch
    {
        Weather.SunnyMorning => new(new(0.6f, -0.55f, -0.45f), 0xF2E4CC, 0x74849A, 0x5C9BE0, 0xCFE6F5, 0xD6E8F4, 45f, 150f, SkyDisc: 0xFFF6DC, Clouds: 7),
        Weather.Noon => new(new(-0.2f, -1f, -0.15f), 0xE6E0D4, 0x6E7688, 0x3E86DA, 0xBFDDF5, 0xC6E0F4, 55f, 170f, SkyDisc: 0xFFFBEE, SkyDiscDegrees: 3.5f, Clouds: 9),
        Weather.GoldenEvening => new(new(-0.8f, -0.35f, 0.3f), 0xFFC27A, 0x7A6470, 0x6C7FC0, 0xF5C08A, 0xE8B488, 40f, 140f, SkyDisc: 0xFFD9A0, SkyDiscDegrees: 5f, Clouds: 6, CloudTint: 0xFFE2D0),
        Weather.Overcast => new(new(-0.3f, -1f, -0.4f), 0xC8CCD2, 0x8A9098, 0x8D959F, 0xC3C8CE, 0xB8BEC6, 30f, 110f, Clouds: 12, CloudTint: 0xC4C8CE),
        Weather.LightFog => new(new(-0.4f, -0.9f, -0.3f), 0xE6E8EA, 0x9098A0, 0xB4BCC4, 0xD8DDE2, 0xD2D8DE, 10f, 65f),
        Weather.Dusk => new(new(0.5f, -0.4f, 0.6f), 0x4A5A88, 0x283452, 0x0E1530, 0x2A3560, 0x1A2444, 14f, 70f, NeedsFlashlight: true, SkyDisc: 0xE4E8F2, SkyDiscDegrees: 3f),
        _ => throw new ArgumentOutOfRangeException(nameof(weather), weather, "No look for this weather."),
    };

    /// <summary>Sets the scene's light, sky and fog to the weather's look.</summary>
    public static void Apply(SceneEnvironment environment, Weather weather)
    {
        // Looked up before anything is written, so a weather without a look throws and leaves the
        // environment as it was.
        var look = Of(weather);
        // The table's directions are not unit length: Noon's (-0.2, -1, -0.15) is about 1.03 long
        // and becomes roughly (-0.19, -0.97, -0.15). A zero vector would come out as NaN.
        environment.LightDirection = Vector3.Normalize(look.SunDirection);
        environment.LightColor = Color32.FromRgb(look.Sun);
        environment.AmbientColor = Color32.FromRgb(look.Ambient);
        environment.SkyTop = Color32.FromRgb(look.SkyTop);
        environment.SkyHorizon = Color32.FromRgb(look.SkyHorizon);
        environment.FogColor = Color32.FromRgb(look.Fog);
        environment.FogStart = look.FogStart;
        environment.FogEnd = look.FogEnd;
        // Zero means no disc and becomes white with alpha 0, as for Overcast and LightFog. A pure
        // black disc therefore cannot be asked for.
        environment.SkyDisc = look.SkyDisc == 0 ? new Color32(255, 255, 255, 0) : Color32.FromRgb(look.SkyDisc);
        environment.SkyDiscDegrees = look.SkyDiscDegrees;
    }
}
