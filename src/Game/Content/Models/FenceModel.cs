using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A 3 m fence segment along X, centred on the origin: a post at each end and two rails on the −Z side.</summary>
internal static class FenceModel
{
    /// <summary>Length of a segment; segments placed this far apart join up.</summary>
    public const float Length = 3f;

    /// <summary>Builds a fence segment as one baked mesh.</summary>
    public static Model Build() => new PartBuilder()
        .Box(new(-Length * 0.5f, 0.55f, 0f), new(0.13f, 1.1f, 0.13f), FencePost)
        .Box(new(Length * 0.5f, 0.55f, 0f), new(0.13f, 1.1f, 0.13f), FencePost)
        .Box(new(0f, 0.45f, -0.09f), new(Length, 0.11f, 0.05f), FenceRail)
        .Box(new(0f, 0.86f, -0.09f), new(Length, 0.11f, 0.05f), FenceRail)
        .ToModel("Fence");
}
