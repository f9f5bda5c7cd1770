/*
 * Bakes a sheep from boxes and balls into separate parts, one for each joint of its rig. Build
 * keeps all geometry in model space and places the parts at the model origin, so a joint's
 * position is the point in that same space where its part should turn. Move a part's shapes and
 * its joint must move by the same amount; rename one and the other must follow. Head hangs on neck
 * and neck on body, while the legs name no parent. RootPivot lies at x = 0.42, where the side
 * fleece balls end (0.2 + 0.22).
 */
using System.Numerics;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A sheep of fluffy cream wool with a black face and legs, about 1.05 m tall, facing −Z.</summary>
internal static class SheepModel
{
    /// <summary>Joints: the woolly neck carries the head; legs swing under the fleece.</summary>
    public static readonly RigJoint[] Joints =
    [
        new("body", new(0f, 0.72f, 0.05f)),
        new("neck", new(0f, 0.8f, -0.35f), "body"),
        new("head", new(0f, 0.92f, -0.5f), "neck"),
        new("legFL", new(-0.16f, 0.5f, -0.26f)),
        new("legFR", new(0.16f, 0.5f, -0.26f)),
        new("legBL", new(-0.16f, 0.5f, 0.34f)),
        new("legBR", new(0.16f, 0.5f, 0.34f)),
        new("tail", new(0f, 0.8f, 0.5f), "body"),
    ];

    /// <summary>The sheep falls on its right side, on its wool.</summary>
    public static readonly Vector3 RootPivot = new(0.42f, 0f, 0f);

    /// <summary>Builds the sheep.</summary>
    public static Model Build() => new("Sheep",
        new PartBuilder()
            .Ball(new(0f, 0.74f, 0.05f), new(0.36f, 0.32f, 0.5f), Wool)
            .Ball(new(-0.2f, 0.88f, -0.18f), new(0.22f, 0.2f, 0.22f), WoolShade, 6, 3)
            .Ball(new(0.2f, 0.88f, -0.18f), new(0.22f, 0.2f, 0.22f), WoolShade, 6, 3)
            .Ball(new(-0.19f, 0.88f, 0.3f), new(0.22f, 0.2f, 0.22f), Wool, 6, 3)
            .Ball(new(0.19f, 0.88f, 0.3f), new(0.22f, 0.2f, 0.22f), Wool, 6, 3)
            .ToPart("body"),
        new PartBuilder().Ball(new(0f, 0.88f, -0.42f), new(0.17f, 0.17f, 0.15f), Wool, 6, 3).ToPart("neck"),
        new PartBuilder()
            .Box(new(0f, 0.9f, -0.6f), new(0.19f, 0.24f, 0.26f), SheepFace, new(30f, 0f, 0f))
            .Ball(new(0f, 1.03f, -0.52f), new(0.13f, 0.08f, 0.12f), Wool, 6, 3)
            .Box(new(-0.15f, 0.96f, -0.53f), new(0.14f, 0.05f, 0.07f), SheepFace, new(0f, 0f, 30f))
            .Box(new(0.15f, 0.96f, -0.53f), new(0.14f, 0.05f, 0.07f), SheepFace, new(0f, 0f, -30f))
            .Box(new(-0.098f, 0.95f, -0.64f), new(0.02f, 0.035f, 0.035f), 0xE8E2D0)
            .Box(new(0.098f, 0.95f, -0.64f), new(0.02f, 0.035f, 0.035f), 0xE8E2D0)
            .ToPart("head"),
        Leg(-0.16f, -0.26f, "legFL"),
        Leg(0.16f, -0.26f, "legFR"),
        Leg(-0.16f, 0.34f, "legBL"),
        Leg(0.16f, 0.34f, "legBR"),
        new PartBuilder().Ball(new(0f, 0.78f, 0.56f), new(0.09f, 0.1f, 0.08f), WoolShade, 5, 3).ToPart("tail"));

    /// <summary>
    /// One box serves as the whole leg. Centred at y = 0.26 and 0.5 tall, it runs from 0.01 to
    /// 0.51, so the leg joints at y = 0.5 sit just under its top end and the foot does the
    /// swinging.
    /// </summary>
    private static ModelPart Leg(float x, float z, string name) => new PartBuilder()
        .Box(new(x, 0.26f, z), new(0.08f, 0.5f, 0.08f), SheepFace)
        .ToPart(name);
}
