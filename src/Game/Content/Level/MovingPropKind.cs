namespace FowlPlay.Game.Content.Level;

/// <summary>Props that move, placed beyond a level's fence where they never get in the play's way.</summary>
public enum MovingPropKind
{
    /// <summary>A parked farm cart whose wheels turn.</summary>
    Cart,

    /// <summary>A barrel pushed off a plank ramp at the start, rolling until the fence stops it.</summary>
    RollingBarrel,

    /// <summary>A round bale the wind keeps pushing along the world's Z axis, against the fence.</summary>
    BlownBale,
}
