/*
 * Bakes a fixed table of flowers into a single mesh, each a stem from the ground with a bloom on
 * top.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A patch of seven bright flowers on thin stems, about 1 m across.</summary>
internal static class FlowerModel
{
    private static readonly (float X, float Z, float Height, uint Color)[] Flowers =
    [
        (0f, 0f, 0.38f, 0xF2D03B),
        (0.28f, 0.12f, 0.3f, 0xE05A7A),
        (-0.24f, 0.2f, 0.34f, 0xF7F4EC),
        (0.12f, -0.3f, 0.28f, 0x9B6FD6),
        (-0.3f, -0.18f, 0.32f, 0xE05A7A),
        (0.38f, -0.2f, 0.36f, 0xF2D03B),
        (-0.05f, 0.4f, 0.27f, 0xF08A3C),
    ];

    /// <summary>Builds the patch as one baked mesh.</summary>
    public static Model Build()
    {
        var b = new PartBuilder();
        foreach (var (x, z, height, color) in Flowers)
        {
            // Half the height as centre puts the stem's foot at y = 0: a 0.38 stem is centred at
            // 0.19. Its petals, centred at 0.41 and 0.035 in half-height, dip to 0.375 and so
            // leave no gap.
            b.Cylinder(new(x, height * 0.5f, z), 0.014f, height, Reed, 3, capped: false)
                .Ball(new(x, height + 0.03f, z), new(0.07f, 0.035f, 0.07f), color, 5, 2)
                .Ball(new(x, height + 0.055f, z), new Vector3(0.025f), 0xF6C744, 4, 2);
        }
        return b.ToModel("Flowers");
    }
}
