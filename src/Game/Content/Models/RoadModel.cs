using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A straight piece of dirt road, 4 m wide and 10 m long along Z, with two wheel ruts; a hair above the ground.</summary>
internal static class RoadModel
{
    /// <summary>Length of a piece; pieces placed this far apart join up.</summary>
    public const float Length = 10f;

    /// <summary>Builds a road piece as one baked mesh.</summary>
    public static Model Build() => new PartBuilder()
        .Plane(new(0f, 0.01f, 0f), 4f, Length, Road)
        .Plane(new(-0.85f, 0.015f, 0f), 0.45f, Length, Rut)
        .Plane(new(0.85f, 0.015f, 0f), 0.45f, Length, Rut)
        .ToModel("Road");
}
