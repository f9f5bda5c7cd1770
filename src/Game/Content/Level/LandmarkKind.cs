namespace FowlPlay.Game.Content.Level;

/// <summary>The one sight beyond a level's fence that tells it from the others.</summary>
public enum LandmarkKind
{
    GreatOak,
    Orchard,
    WaterTower,
    PumpkinField,
    GrainElevator,
    Farmhouse,
    AutumnMaple,
    SunflowerField,
    Dovecote,
    GrainBins,
}
