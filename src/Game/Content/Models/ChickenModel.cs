using System.Numerics;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A plump chicken about 0.7 m tall, facing −Z with its feet at y = 0; white or brown.</summary>
internal static class ChickenModel
{
    /// <summary>Joints: wings, head and tail ride the body; legs swing at the hips. Comb, wattle and beak are part of the head's mesh, a draw fewer each.</summary>
    public static readonly RigJoint[] Joints =
    [
        new("body", new(0f, 0.28f, 0.04f)),
        new("head", new(0f, 0.44f, -0.13f), "body"),
        new("wingL", new(-0.17f, 0.46f, 0.02f), "body"),
        new("wingR", new(0.17f, 0.46f, 0.02f), "body"),
        new("tail", new(0f, 0.44f, 0.22f), "body"),
        new("legL", new(-0.08f, 0.22f, 0.04f)),
        new("legR", new(0.08f, 0.22f, 0.04f)),
    ];

    /// <summary>Where the bird tips over when it falls on its right side: its widest point on the ground.</summary>
    public static readonly Vector3 RootPivot = new(0.27f, 0f, 0f);

    /// <summary>Builds the chicken; <paramref name="runner"/> gives the brown variant.</summary>
    public static Model Build(bool runner)
    {
        uint coat = runner ? RunnerFeather : Feather;
        uint shade = runner ? RunnerShade : FeatherShade;
        uint tail = runner ? RunnerTail : FeatherShade;
        return new Model(runner ? "ChickenRunner" : "Chicken",
            PartBuilder.Part("body", b => b
                .Ball(new(0f, 0.36f, 0.02f), new(0.22f, 0.21f, 0.3f), coat, rotation: new(-8f, 0f, 0f))
                .Ball(new(0f, 0.33f, -0.16f), new(0.16f, 0.15f, 0.14f), coat, 6, 4)),
            PartBuilder.Part("head", b => b
                .Cylinder(new(0f, 0.5f, -0.17f), 0.07f, 0.2f, coat, 6, new(12f, 0f, 0f), capped: false)
                .Ball(new(0f, 0.63f, -0.21f), new(0.11f, 0.11f, 0.11f), coat, 6, 4)
                .Box(new(-0.09f, 0.65f, -0.25f), new(0.025f, 0.035f, 0.035f), Eye)
                .Box(new(0.09f, 0.65f, -0.25f), new(0.025f, 0.035f, 0.035f), Eye)
                .Box(new(0f, 0.75f, -0.21f), new(0.035f, 0.07f, 0.14f), Comb)
                .Box(new(0f, 0.78f, -0.19f), new(0.03f, 0.06f, 0.06f), Comb, new(20f, 0f, 0f))
                .Ball(new(0f, 0.54f, -0.29f), new(0.028f, 0.05f, 0.028f), Comb, 4, 3)
                .Cone(new(0f, 0.61f, -0.35f), 0.04f, 0.1f, Beak, 4, new(95f, 0f, 0f))),
            PartBuilder.Part("wingL", b => b.Ball(new(-0.21f, 0.37f, 0.05f), new(0.05f, 0.13f, 0.21f), shade, 6, 3, new(-12f, 0f, 0f))),
            PartBuilder.Part("wingR", b => b.Ball(new(0.21f, 0.37f, 0.05f), new(0.05f, 0.13f, 0.21f), shade, 6, 3, new(-12f, 0f, 0f))),
            PartBuilder.Part("tail", b => b
                .Ball(new(0f, 0.52f, 0.29f), new(0.05f, 0.15f, 0.11f), tail, 5, 3, new(-30f, 0f, 0f))
                .Ball(new(0f, 0.47f, 0.33f), new(0.04f, 0.11f, 0.09f), coat, 5, 3, new(-55f, 0f, 0f))),
            Leg(-0.08f, "legL"),
            Leg(0.08f, "legR"));
    }

    private static ModelPart Leg(float x, string name) => PartBuilder.Part(name, b => b
        .Cylinder(new(x, 0.12f, 0.04f), 0.022f, 0.22f, ChickenLeg, 4, capped: false)
        .Box(new(x, 0.012f, -0.01f), new(0.07f, 0.024f, 0.12f), ChickenLeg));
}
