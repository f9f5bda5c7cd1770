namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// The limits of the human-limited bot, all in one place. It sees only what a person at the screen
/// sees: targets inside the camera's view, not hidden behind anything (a ray from the eye), and not
/// lost in the fog; it notices one only after <see cref="ReactionSeconds"/>, and takes as long again
/// to move on to the next once one falls; it turns like a hand on a mouse, speeding up and slowing
/// down; it puts the crosshair a little off where it means to; and it walks with the player's own
/// keys and speeds. Between sightings it remembers where it saw targets, and with nothing in mind it
/// looks around and walks to the parts of the farm it has not seen lately.
/// </summary>
internal static class HumanLimits
{
    /// <summary>A target must have been in sight this long before the bot acts on it; moving on to the next target takes as long, seconds.</summary>
    public const float ReactionSeconds = 0.25f;

    /// <summary>Fastest turn of the view, degrees per second.</summary>
    public const float MaxTurnDegreesPerSecond = 240f;

    /// <summary>How fast a turn speeds up and slows down, degrees per second squared (full speed after 0.16 s).</summary>
    public const float TurnAcceleration = 1500f;

    /// <summary>How far off its mark the crosshair ends up, degrees: the root mean square of a round scatter, drawn anew for each shot.</summary>
    public const float AimErrorDegrees = 1.5f;

    /// <summary>The crosshair is held this close to where the bot means it before it fires, degrees.</summary>
    public const float SettleDegrees = 0.4f;

    /// <summary>Targets farther than this share of the fog's end are lost in it.</summary>
    public const float FogSightShare = 0.8f;

    /// <summary>A target out of sight is walked back to where it was last seen until the bot is this close to that spot, metres.</summary>
    public const float RecallReach = 2.5f;

    /// <summary>Sightings older than this are forgotten, seconds.</summary>
    public const float MemorySeconds = 45f;

    /// <summary>Looking around for targets, the view turns this far at a time, degrees (the view is about 97° wide)…</summary>
    public const float LookAroundStepDegrees = 60f;

    /// <summary>…and rests this long between turns, seconds: long enough to notice what came into view.</summary>
    public const float LookAroundPauseSeconds = 0.3f;

    /// <summary>Tilts while looking around, degrees below the horizon, taken in turn step by step: the ground at the feet, then the sky.</summary>
    public const float LookAroundLowTilt = 14f, LookAroundHighTilt = -10f;

    /// <summary>With nothing in mind the bot walks to the nearest patch of the farm it has not seen lately; patches are squares this wide, metres…</summary>
    public const float SurveyCellMetres = 3f;

    /// <summary>…looked at from no farther than this, metres…</summary>
    public const float SurveyReach = 30f;

    /// <summary>…and count as unseen again after this long, seconds (the animals move on).</summary>
    public const float SurveyForgetSeconds = 20f;

    /// <summary>A patch walked towards is given up after this long, seconds.</summary>
    public const float ExploreSeconds = 6f;

    /// <summary>Mixed into the run's seed for the bot's own draws (aim error, spots to explore).</summary>
    public const int SeedSalt = 0x4A11;
}
