using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A red silo with white bands and a metal dome, 3.2 m across and about 9.5 m tall, for the skyline.</summary>
internal static class SiloModel
{
    /// <summary>Builds the silo as one baked mesh.</summary>
    public static Model Build()
    {
        var b = new PartBuilder()
            .Cylinder(new(0f, 4f, 0f), 1.6f, 8f, BarnRed, 12, capped: false)
            .Ball(new(0f, 8f, 0f), new(1.65f, 1.3f, 1.65f), Metal, 12, 6);
        for (int band = 1; band <= 3; band++)
        {
            b.Cylinder(new(0f, band * 2f, 0f), 1.63f, 0.14f, Trim, 12, capped: false);
        }
        b.Box(new(0f, 4f, -1.62f), new(0.4f, 7.6f, 0.06f), Trim);
        return b.ToModel("Silo");
    }
}
