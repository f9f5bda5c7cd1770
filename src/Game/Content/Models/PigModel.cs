using System.Numerics;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A round pink pig with a snout and a curly tail, about 0.85 m tall, facing −Z.</summary>
internal static class PigModel
{
    /// <summary>Joints: the head turns at the neck, legs at the body, the tail at the rump.</summary>
    public static readonly RigJoint[] Joints =
    [
        new("body", new(0f, 0.5f, 0.05f)),
        new("head", new(0f, 0.56f, -0.38f), "body"),
        new("legFL", new(-0.17f, 0.28f, -0.3f)),
        new("legFR", new(0.17f, 0.28f, -0.3f)),
        new("legBL", new(-0.17f, 0.28f, 0.36f)),
        new("legBR", new(0.17f, 0.28f, 0.36f)),
        new("tail", new(0f, 0.6f, 0.6f), "body"),
    ];

    /// <summary>The pig falls on its right side.</summary>
    public static readonly Vector3 RootPivot = new(0.34f, 0f, 0f);

    /// <summary>Builds the pig.</summary>
    public static Model Build() => new("Pig",
        new PartBuilder().Ball(new(0f, 0.5f, 0.05f), new(0.34f, 0.32f, 0.56f), Pig).ToPart("body"),
        new PartBuilder()
            .Ball(new(0f, 0.58f, -0.52f), new(0.23f, 0.22f, 0.2f), Pig, 7, 4)
            .Cylinder(new(0f, 0.54f, -0.72f), 0.1f, 0.1f, PigShade, 8, new(90f, 0f, 0f))
            .Box(new(-0.035f, 0.55f, -0.77f), new(0.03f, 0.05f, 0.01f), PigNostril)
            .Box(new(0.035f, 0.55f, -0.77f), new(0.03f, 0.05f, 0.01f), PigNostril)
            .Box(new(-0.1f, 0.66f, -0.69f), new(0.04f, 0.04f, 0.02f), Eye)
            .Box(new(0.1f, 0.66f, -0.69f), new(0.04f, 0.04f, 0.02f), Eye)
            .Cone(new(-0.14f, 0.78f, -0.52f), 0.08f, 0.14f, PigShade, 4, new(30f, 0f, 20f))
            .Cone(new(0.14f, 0.78f, -0.52f), 0.08f, 0.14f, PigShade, 4, new(30f, 0f, -20f))
            .ToPart("head"),
        Leg(-0.17f, -0.3f, "legFL"),
        Leg(0.17f, -0.3f, "legFR"),
        Leg(-0.17f, 0.36f, "legBL"),
        Leg(0.17f, 0.36f, "legBR"),
        Tail());

    private static ModelPart Leg(float x, float z, string name) => new PartBuilder()
        .Cylinder(new(x, 0.16f, z), 0.075f, 0.26f, Pig, 6, capped: false)
        .Box(new(x, 0.025f, z), new(0.13f, 0.05f, 0.13f), PigShade)
        .ToPart(name);

    // A curl of four short links turning about the Z axis behind the rump.
    private static ModelPart Tail()
    {
        var tail = new PartBuilder();
        for (int i = 0; i < 4; i++)
        {
            float angle = i * 90f;
            float radians = angle * MathF.PI / 180f;
            var center = new Vector3(0.04f * MathF.Cos(radians), 0.64f + 0.04f * MathF.Sin(radians), 0.62f + i * 0.012f);
            tail.Box(center, new(0.025f, 0.065f, 0.025f), PigShade, new(0f, 0f, -angle));
        }
        return tail.ToPart("tail");
    }
}
