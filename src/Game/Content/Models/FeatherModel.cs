using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Game.Content.Models;

/// <summary>A clump of small white feathers, parts "feather0" onwards, that <see cref="FeatherBurst"/> scatters into a burst.</summary>
internal static class FeatherModel
{
    /// <summary>Number of feathers.</summary>
    public const int Count = 24;

    /// <summary>Builds the clump; white so a tint can turn it into dust.</summary>
    public static Model Build()
    {
        var parts = new ModelPart[Count];
        for (int i = 0; i < Count; i++)
        {
            // A golden-angle spiral spreads the feathers evenly round the clump, of three lengths.
            float angle = 2.39996f * i;
            float reach = 0.03f + 0.06f * (i % 4) / 3f;
            var center = new Vector3(reach * MathF.Cos(angle), 0.02f + 0.03f * (i % 5), reach * MathF.Sin(angle));
            float length = 0.08f + 0.03f * (i % 3);
            parts[i] = new PartBuilder()
                .Prism(center, new(0.035f, 0.006f, length), FarmPalette.Feather, new(15f * (i % 3 - 1), angle * 180f / MathF.PI, 0f))
                .ToPart("feather" + i);
        }
        return new Model("Feathers", parts);
    }
}
