using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>Hay bales: a round one lying on its side (1.4 m across) and a square one tied with twine.</summary>
internal static class HayBaleModel
{
    /// <summary>A round bale whose axis runs along X.</summary>
    public static Model Round() => new PartBuilder()
        .Cylinder(new(0f, 0.7f, 0f), 0.7f, 1.1f, Hay, 10, new(0f, 0f, 90f))
        .Cylinder(new(0f, 0.7f, 0f), 0.46f, 1.12f, HayDark, 8, new(0f, 0f, 90f))
        .ToModel("HayBaleRound");

    /// <summary>A square bale, 1.1 m long along X.</summary>
    public static Model Square() => new PartBuilder()
        .Box(new(0f, 0.28f, 0f), new(1.1f, 0.55f, 0.65f), Hay)
        .Box(new(-0.3f, 0.28f, 0f), new(0.05f, 0.57f, 0.67f), Twine)
        .Box(new(0.3f, 0.28f, 0f), new(0.05f, 0.57f, 0.67f), Twine)
        .ToModel("HayBaleSquare");
}
