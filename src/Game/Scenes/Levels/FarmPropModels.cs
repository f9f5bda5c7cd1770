/*
 * Turns a placed prop into a model that like props share. Ready farm models are passed through by
 * kind, the composed ones are built on first use and kept, and fences go through a cache keyed by
 * length. These stores are static, so their models outlive the level that first asked for them. A
 * kind without a case throws, so a new PropKind needs its own line in the switch.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Content.Models;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// The model of each prop kind: the farm models where one exists, and for the rest (well, trough,
/// shed, hay stack, fences of any length) a few primitives or copies of them, baked to one draw.
/// </summary>
internal static class FarmPropModels
{
    private static readonly Dictionary<int, Model> Fences = new();
    /// <summary>
    /// The water disc is centred on the rim's height, 0.8, so its top shows 0.01 above the solid
    /// stone cylinder that would otherwise hide it.
    /// </summary>
    private static readonly Lazy<Model> LazyWell = new(() => new PartBuilder()
        .Cylinder(new(0f, 0.4f, 0f), 0.8f, 0.8f, 0x9A958C, 10)
        .Cylinder(new(0f, 0.8f, 0f), 0.62f, 0.02f, 0x2E4A66, 10)
        .Box(new(-0.7f, 1.2f, 0f), new(0.12f, 1.6f, 0.12f), 0x6B4A30)
        .Box(new(0.7f, 1.2f, 0f), new(0.12f, 1.6f, 0.12f), 0x6B4A30)
        .Prism(new(0f, 2.2f, 0f), new(1.9f, 0.5f, 1.3f), 0x8C3A2E)
        .ToModel("Well"));
    private static readonly Lazy<Model> LazyTrough = new(() => new PartBuilder()
        .Box(new(0f, 0.3f, 0f), new(2f, 0.5f, 0.7f), 0x7A5634)
        .Box(new(0f, 0.52f, 0f), new(1.8f, 0.04f, 0.5f), 0x5C88A8)
        .ToModel("Trough"));
    /// <summary>
    /// The door's centre at z -1.61 puts its front 0.03 outside the wall face at -1.6, which keeps
    /// the two surfaces from coinciding.
    /// </summary>
    private static readonly Lazy<Model> LazyShed = new(() => new PartBuilder()
        .Box(new(0f, 1.1f, 0f), new(4f, 2.2f, 3.2f), 0x9C7B55)
        .Prism(new(0f, 2.6f, 0f), new(4.4f, 0.9f, 3.6f), 0x4E4A52, new(0f, 90f, 0f))
        .Box(new(0f, 0.9f, -1.61f), new(1.4f, 1.8f, 0.04f), 0x5A3E28)
        .ToModel("Shed"));
    private static readonly Lazy<Model> LazyHayStack = new(() => Compose("HayStack",
        (FarmModels.HayBaleSquare, new(-0.6f, 0f, 0f), 0f),
        (FarmModels.HayBaleSquare, new(0.6f, 0f, 0.05f), 4f),
        (FarmModels.HayBaleSquare, new(0f, 0.55f, 0f), -6f)));

    /// <summary>The model of a placed prop.</summary>
    public static Model For(PropSpot prop) => prop.Kind switch
    {
        PropKind.Barn => FarmModels.Barn,
        PropKind.Coop => FarmModels.Coop,
        PropKind.Silo => FarmModels.Silo,
        PropKind.Windmill => FarmModels.Windmill,
        PropKind.Tree => FarmModels.TreeRound,
        PropKind.Pine => FarmModels.TreePine,
        PropKind.Bush => FarmModels.Bush,
        PropKind.Rock => FarmModels.Rock,
        PropKind.HayBale => FarmModels.HayBaleRound,
        PropKind.HayStack => LazyHayStack.Value,
        PropKind.Fence => Fence(prop.Length),
        PropKind.Trough => LazyTrough.Value,
        PropKind.Flowers => FarmModels.Flowers,
        PropKind.Well => LazyWell.Value,
        PropKind.Shed => LazyShed.Value,
        _ => throw new ArgumentOutOfRangeException(nameof(prop), prop.Kind, "No model for this prop."),
    };

    /// <summary>A straight fence of about <paramref name="length"/> metres along X, centred, made of whole segments stretched to fit.</summary>
    public static Model Fence(float length)
    {
        // Lengths are keyed in tenths of a metre: 6.98 and 7.02 both give 70, and the first one
        // built serves both.
        int key = (int)MathF.Round(length * 10f);
        if (Fences.TryGetValue(key, out var cached)) return cached;
        // At least one segment, or a very short fence would divide by zero below. A length of 2.4
        // segments rounds to 2, each stretched to 1.2 times its normal length.
        int count = Math.Max(1, (int)MathF.Round(length / FarmModels.FenceLength));
        var fence = FenceModel.Line(count, length / count).ToModel("Fence");
        Fences[key] = fence;
        return fence;
    }

    private static Model Compose(string name, params (Model Model, Vector3 At, float Yaw)[] pieces)
    {
        var parts = new List<ModelPart>();
        foreach (var (model, at, yaw) in pieces)
        {
            // Turn first, then move, so each piece spins about its own origin; the other way
            // round, the bale at x 0.6 with yaw 4 would shift by about 0.04 in z.
            var place = Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f) * Matrix4x4.CreateTranslation(at);
            // The part's own placement applies before the piece's, and the with-copy leaves the
            // shared source model unchanged.
            foreach (var part in model.Parts) parts.Add(part with { Local = part.Local * place });
        }
        return new Model(name, parts).Bake();
    }
}
