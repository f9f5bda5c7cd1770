namespace FowlPlay.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce"/> and <see cref="Rigidbody.AddTorque"/> read their argument.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, applied over one physics step (uses the mass).</summary>
    Force,

    /// <summary>An instant change of momentum (uses the mass).</summary>
    Impulse,

    /// <summary>An instant change of velocity (ignores the mass).</summary>
    VelocityChange,

    /// <summary>An acceleration applied over one physics step (ignores the mass).</summary>
    Acceleration,
}
