namespace FowlPlay.Kits.FirstPerson;

/// <summary>What a kit sound is for; the game fills a clip slot per role and gates each role.</summary>
public enum SoundRole
{
    /// <summary>A weapon is readied (drawn).</summary>
    WeaponReady,

    /// <summary>The trigger of an empty weapon.</summary>
    EmptyClick,

    /// <summary>A fire-mode change or a zoom switch; also the flashlight switch.</summary>
    FireModeOrZoomClick,

    /// <summary>The pull (pump or bolt) after a shot or a reload.</summary>
    Pull,

    /// <summary>A reload begins (magazine out).</summary>
    ReloadStart,

    /// <summary>A magazine or a shell goes in.</summary>
    ReloadEnd,

    /// <summary>A shot; a weapon definition may carry its own clip.</summary>
    Gunshot,

    /// <summary>A bullet strikes a surface.</summary>
    BulletImpact,

    /// <summary>Aiming down the sights begins.</summary>
    SightsUp,

    /// <summary>Aiming down the sights ends.</summary>
    SightsDown,

    /// <summary>An ejected shell first hits something.</summary>
    ShellBounce,

    /// <summary>A footstep.</summary>
    Footstep,

    /// <summary>The player jumps.</summary>
    Jump,

    /// <summary>The player lands.</summary>
    Land,

    /// <summary>The player blocks a melee blow.</summary>
    MeleeBlock,

    /// <summary>The player is hurt.</summary>
    Pain,

    /// <summary>The player dies.</summary>
    Death,

    /// <summary>Slow motion begins.</summary>
    SlowMotionStart,

    /// <summary>Slow motion ends.</summary>
    SlowMotionEnd,

    /// <summary>A shot struck a target.</summary>
    HitConfirm,

    /// <summary>A shot killed a target.</summary>
    KillConfirm,

    /// <summary>A shot did harm the player must hear at once (a target that must not be shot).</summary>
    Warning,

    /// <summary>The goal of the level is met.</summary>
    GoalReached,
}
