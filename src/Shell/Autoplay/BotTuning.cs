namespace FowlPlay.Shell.Autoplay;

/// <summary>The bot's fixed tuning: how it turns, when it fires, how far it walks.</summary>
internal static class BotTuning
{
    /// <summary>Share of the aim error closed per second (the turn eases in as it nears the target).</summary>
    public const float TurnGain = 14f;

    /// <summary>Fastest turn, degrees per second.</summary>
    public const float MaxTurnDegreesPerSecond = 600f;

    /// <summary>An aim error this small is closed in one frame.</summary>
    public const float SnapDegrees = 2.5f;

    /// <summary>Tilt while walking with nothing to shoot, degrees below the horizon.</summary>
    public const float WalkingTilt = 6f;

    /// <summary>Aim cost per degree of turn, in metres of distance, when ranking targets.</summary>
    public const float MetresPerDegree = 0.06f;

    /// <summary>How much nearer the target already aimed at counts, metres, so the choice does not flicker.</summary>
    public const float StickinessMetres = 3f;

    /// <summary>Candidates tested for line of sight per frame, nearest first.</summary>
    public const int SightChecksPerFrame = 10;

    /// <summary>Farther than this a visible target is still walked towards while aimed at, metres.</summary>
    public const float ApproachDistance = 9f;

    /// <summary>Flying targets are walked under until this close on the ground, metres.</summary>
    public const float UnderFlyerDistance = 5f;

    /// <summary>Farther than this the bot sprints towards its goal, metres.</summary>
    public const float SprintDistance = 12f;

    /// <summary>Beyond this the sights are raised (their narrower spread reaches farther), metres.</summary>
    public const float ZoomDistance = 10f;

    /// <summary>A goat counts as a sphere of at least this radius around its collider's centre, metres.</summary>
    public const float GoatRadius = 0.9f;

    /// <summary>Extra clearance kept around a goat, metres.</summary>
    public const float GoatMargin = 0.35f;

    /// <summary>Degrees added to the weapon's spread for the goat cone.</summary>
    public const float GoatConeMarginDegrees = 1.5f;

    /// <summary>Seconds between weapon-change wheel steps when the drawn weapon is not the preferred one.</summary>
    public const float WeaponSwitchInterval = 0.6f;

    /// <summary>Seconds between replans of the walking path.</summary>
    public const float ReplanInterval = 0.5f;

    /// <summary>Moved less than this over <see cref="StuckWindow"/> seconds while walking counts as stuck, metres.</summary>
    public const float StuckDistance = 0.3f;

    /// <summary>The stuck test's window, seconds.</summary>
    public const float StuckWindow = 0.6f;

    /// <summary>How long a side-step out of a stuck spot lasts, seconds.</summary>
    public const float SideStepSeconds = 0.7f;
}
