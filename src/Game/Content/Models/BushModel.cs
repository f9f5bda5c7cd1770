using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A round green bush of three clumps, about 1.6 m across and 1 m tall.</summary>
internal static class BushModel
{
    /// <summary>Builds the bush as one baked mesh.</summary>
    public static Model Build() => new PartBuilder()
        .Ball(new(0f, 0.5f, 0f), new(0.6f, 0.5f, 0.6f), LeafDark, 6, 3)
        .Ball(new(0.45f, 0.38f, 0.15f), new(0.42f, 0.36f, 0.42f), Leaf, 6, 3)
        .Ball(new(-0.4f, 0.36f, -0.15f), new(0.4f, 0.34f, 0.4f), LeafLight, 6, 3)
        .ToModel("Bush");
}
