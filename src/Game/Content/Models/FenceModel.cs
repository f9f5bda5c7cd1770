using System.Numerics;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A 3 m fence segment along X, centred on the origin: a post at each end and two rails on the −Z side.</summary>
internal static class FenceModel
{
    /// <summary>Length of a segment; segments placed this far apart join up.</summary>
    public const float Length = 3f;

    private const float PostWidth = 0.13f, PostHeight = 1.1f, RailDepth = 0.05f, RailHeight = 0.11f, RailOffset = -0.09f;
    private static readonly float[] RailLevels = [0.45f, 0.86f];

    /// <summary>Builds a fence segment as one baked mesh.</summary>
    public static Model Build() => Line(1, Length).ToModel("Fence");

    /// <summary>
    /// A straight fence of <paramref name="segments"/> segments <paramref name="step"/> long along X, centred, as
    /// segments stretched to that length would look: posts as wide as stretched ones, but one post where two
    /// segments meet and rails that run the whole way, since the segments' own doubled posts and jointed rails
    /// draw the same pixels with four times the triangles.
    /// </summary>
    public static PartBuilder Line(int segments, float step)
    {
        float length = segments * step;
        var line = new PartBuilder();
        // Rails first, then the posts in order along the line, so the posts of a long fence cut into short runs.
        foreach (float level in RailLevels) line.Box(new(0f, level, RailOffset), new(length, RailHeight, RailDepth), FenceRail);
        var post = new Vector3(PostWidth * step / Length, PostHeight, PostWidth);
        for (int i = 0; i <= segments; i++) line.Box(new(-length * 0.5f + i * step, PostHeight * 0.5f, 0f), post, FencePost);
        return line;
    }
}
