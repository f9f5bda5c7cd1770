using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Game.Content.Models;

/// <summary>A clump of eight small white feathers, parts "feather0" to "feather7", that <see cref="FeatherBurst"/> scatters.</summary>
internal static class FeatherModel
{
    /// <summary>Number of feathers.</summary>
    public const int Count = 8;

    /// <summary>Builds the clump; white so a tint can turn it into dust.</summary>
    public static Model Build()
    {
        var parts = new ModelPart[Count];
        for (int i = 0; i < Count; i++)
        {
            float angle = MathF.Tau * i / Count;
            var center = new Vector3(0.06f * MathF.Cos(angle), 0.04f * (i % 3), 0.06f * MathF.Sin(angle));
            parts[i] = new PartBuilder()
                .Box(center, new(0.05f, 0.008f, 0.14f), FarmPalette.Feather, new(0f, angle * 180f / MathF.PI, 0f))
                .ToPart("feather" + i);
        }
        return new Model("Feathers", parts);
    }
}
