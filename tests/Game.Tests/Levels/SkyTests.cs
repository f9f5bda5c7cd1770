/*
 * Checks that each weather shows the right sky, first in the look alone and then in a running
 * level. The first theory applies a look to a bare SceneEnvironment, with no game started. The
 * second starts a level through MissionFixture, looks up the weather in that level's layout and
 * holds the scene's Clouds object to the same look.
 */
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Tests.Mission;

namespace FowlPlay.Game.Tests.Levels;

public sealed class SkyTests
{
    [Theory]
    [InlineData(Weather.SunnyMorning, true, true)]
    [InlineData(Weather.Noon, true, true)]
    [InlineData(Weather.GoldenEvening, true, true)]
    [InlineData(Weather.Overcast, false, true)]
    [InlineData(Weather.LightFog, false, false)]
    [InlineData(Weather.Dusk, true, false)]
    public void A_sun_or_moon_shows_only_where_the_weather_lets_it_and_clouds_only_where_the_sky_is_seen(Weather weather, bool disc, bool clouds)
    {
        var environment = new SceneEnvironment();
        WeatherLooks.Apply(environment, weather);

        // A disc counts as hidden when its alpha is zero, whatever its colour.
        Assert.Equal(disc, environment.SkyDisc.A > 0);
        Assert.Equal(clouds, WeatherLooks.Of(weather).Clouds > 0);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(9)]
    public void A_level_carries_its_weathers_clouds_high_over_the_farm(int number)
    {
        var mission = new MissionFixture();
        mission.StartLevel(number);
        var look = WeatherLooks.Of(LevelLayouts.Of(number).Weather);
        var clouds = mission.Engine.Scenes.FindIncludingInactive("Clouds");

        Assert.Equal(look.Clouds > 0, clouds is not null);
        // Weather without clouds is a valid row: the line above has checked it, and there is no
        // mesh to measure.
        if (clouds is null) return;
        var bounds = clouds.GetComponent<FowlPlay.Engine.Rendering.MeshRenderer>()!.Model!.Parts[0].Mesh.Bounds;
        Assert.True(bounds.Min.Y > 25f, $"clouds come down to {bounds.Min.Y} m");
    }
}
