namespace FowlPlay.Game.Content.Level;

/// <summary>A level's time of day or weather.</summary>
public enum Weather
{
    SunnyMorning,
    Noon,
    GoldenEvening,
    Overcast,
    LightFog,

    /// <summary>Dim sun and ambient under a dark blue fog: the player needs the flashlight.</summary>
    Dusk,
}
