namespace FowlPlay.Engine.Rendering;

/// <summary>Shapes of scene lights.</summary>
public enum LightKind
{
    /// <summary>A cone along the light's forward.</summary>
    Spot,

    /// <summary>Light in every direction.</summary>
    Point,
}
