using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>Trees: a round leafy one (about 4 m) and a pine of stacked cones (about 4.6 m).</summary>
internal static class TreeModel
{
    /// <summary>A trunk under three round canopies of different greens.</summary>
    public static Model Round() => new PartBuilder()
        .Cylinder(new(0f, 1.1f, 0f), 0.18f, 2.2f, Bark, 6, capped: false)
        .Ball(new(0f, 2.9f, 0f), new(1.25f, 1.1f, 1.25f), Leaf, 7, 4)
        .Ball(new(0.7f, 2.45f, 0.35f), new(0.8f, 0.72f, 0.8f), LeafDark, 7, 4)
        .Ball(new(-0.6f, 2.55f, -0.35f), new(0.85f, 0.75f, 0.85f), LeafLight, 7, 4)
        .ToModel("TreeRound");

    /// <summary>A trunk under three stacked cones.</summary>
    public static Model Pine() => new PartBuilder()
        .Cylinder(new(0f, 0.6f, 0f), 0.15f, 1.2f, Bark, 6, capped: false)
        .Cone(new(0f, 1.8f, 0f), 1.3f, 1.8f, PineDark, 8)
        .Cone(new(0f, 2.85f, 0f), 1.0f, 1.6f, FarmPalette.Pine, 8)
        .Cone(new(0f, 3.85f, 0f), 0.7f, 1.4f, PineDark, 8)
        .ToModel("TreePine");
}
