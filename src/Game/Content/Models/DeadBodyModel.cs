using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Game.Content.Models;

/// <summary>Replacements for shot animals: the standing model tipped onto its right side and baked into one mesh.</summary>
internal static class DeadBodyModel
{
    /// <summary>A dead chicken (or runner) lying on its side.</summary>
    public static Model Chicken(Model standing) => Tipped(standing, ChickenModel.RootPivot, "Dead");

    /// <summary>A dead goat lying on its side.</summary>
    public static Model Goat(Model standing) => Tipped(standing, GoatModel.RootPivot, "Dead");

    // The same turn the death motions make: a clockwise roll about the side the body lands on.
    private static Model Tipped(Model standing, Vector3 pivot, string suffix)
    {
        var rotation = Angles.ToRotation(new Vector3(0f, 0f, 90f));
        var roll = Matrix4x4.CreateFromQuaternion(rotation);
        roll.Translation = pivot - Vector3.Transform(pivot, rotation);
        var builder = new MeshBuilder();
        foreach (var part in standing.Parts) builder.Add(part.Mesh, part.Local * roll, part.Color);
        return new Model(standing.Name + suffix, new ModelPart(builder.Build(), Matrix4x4.Identity, Color32.White, "body"));
    }
}
