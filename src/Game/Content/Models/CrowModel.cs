using System.Numerics;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A black crow with its wings spread for flight, about 1.1 m across, facing −Z, belly at y = 0.05.</summary>
internal static class CrowModel
{
    /// <summary>Joints: wings hinge at the shoulders, the head carries the beak.</summary>
    public static readonly RigJoint[] Joints =
    [
        new("body", new(0f, 0.17f, 0f)),
        new("head", new(0f, 0.2f, -0.2f), "body"),
        new("beak", new(0f, 0.2f, -0.2f), "head"),
        new("wingL", new(-0.09f, 0.2f, -0.02f), "body"),
        new("wingR", new(0.09f, 0.2f, -0.02f), "body"),
        new("tail", new(0f, 0.17f, 0.2f), "body"),
    ];

    /// <summary>The bird tumbles about its own middle.</summary>
    public static readonly Vector3 RootPivot = new(0f, 0.17f, 0f);

    /// <summary>Builds the crow.</summary>
    public static Model Build() => new("Crow",
        PartBuilder.Part("body", b => b.Ball(new(0f, 0.17f, 0f), new(0.11f, 0.1f, 0.24f), CrowBody)),
        PartBuilder.Part("head", b => b
            .Ball(new(0f, 0.23f, -0.24f), new(0.085f, 0.08f, 0.09f), CrowBody, 6, 4)
            .Box(new(-0.07f, 0.25f, -0.28f), new(0.02f, 0.025f, 0.025f), 0x6A6A70)
            .Box(new(0.07f, 0.25f, -0.28f), new(0.02f, 0.025f, 0.025f), 0x6A6A70)),
        PartBuilder.Part("beak", b => b.Cone(new(0f, 0.22f, -0.37f), 0.035f, 0.12f, CrowBeak, 4, new(92f, 0f, 0f))),
        Wing(-1f, "wingL"),
        Wing(1f, "wingR"),
        PartBuilder.Part("tail", b => b
            .Box(new(0f, 0.17f, 0.33f), new(0.16f, 0.025f, 0.2f), CrowWing, new(-6f, 0f, 0f))
            .Box(new(0f, 0.168f, 0.4f), new(0.22f, 0.02f, 0.1f), CrowWing, new(-6f, 0f, 0f))));

    // Inner wing plus a swept, slightly raised tip of primaries.
    private static ModelPart Wing(float side, string name) => PartBuilder.Part(name, b => b
        .Box(new(side * 0.27f, 0.2f, 0f), new(0.38f, 0.03f, 0.22f), CrowWing, new(0f, 0f, side * -4f))
        .Box(new(side * 0.54f, 0.215f, 0.04f), new(0.22f, 0.02f, 0.16f), CrowWing, new(0f, side * 12f, side * -8f)));
}
