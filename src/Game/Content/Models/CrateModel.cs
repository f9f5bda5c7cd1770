using System.Numerics;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A 0.9 m wooden crate standing on the ground, its edges framed in darker wood.</summary>
internal static class CrateModel
{
    /// <summary>Side of the crate.</summary>
    public const float Size = 0.9f;

    /// <summary>Builds the crate as one baked mesh.</summary>
    public static Model Build()
    {
        const float h = Size * 0.5f, bar = 0.09f;
        var b = new PartBuilder().Box(new(0f, h, 0f), new(Size - 0.02f, Size - 0.02f, Size - 0.02f), Wood);
        for (int i = 0; i < 4; i++)
        {
            float u = (i & 1) == 0 ? -1f : 1f;
            float v = (i & 2) == 0 ? -1f : 1f;
            float edge = h - bar * 0.5f + 0.005f;
            b.Box(new(u * edge, h, v * edge), new(bar, Size, bar), WoodDark)
                .Box(new(0f, h + u * edge, v * edge), new(Size, bar, bar), WoodDark)
                .Box(new(u * edge, h + v * edge, 0f), new(bar, bar, Size), WoodDark);
        }
        // A diagonal plank on the two faces a player sees most.
        float diagonal = (Size - bar) * MathF.Sqrt(2f);
        b.Box(new(0f, h, -h - 0.01f), new(bar * 0.8f, diagonal, 0.03f), WoodDark, new(0f, 0f, 45f))
            .Box(new(0f, h, h + 0.01f), new(bar * 0.8f, diagonal, 0.03f), WoodDark, new(0f, 0f, -45f));
        return b.ToModel("Crate");
    }
}
