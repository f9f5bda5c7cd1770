/*
 * Describes a cow twice over, as a table of joints and as a model whose parts carry the same eight
 * names, so each part has its own pivot. Part geometry is placed in the cow's own space, not
 * relative to its joint, and so are the pivots; moving a part means moving its joint by the same
 * amount. Neck and tail follow the body and the head follows the neck, while the legs have no
 * parent and stay put when the body moves. Build makes a new model per call, and FarmModels keeps
 * one to share.
 */
using System.Numerics;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A boxy white cow with black patches and a pink nose, about 1.6 m tall and 2 m long, facing −Z.</summary>
internal static class CowModel
{
    /// <summary>Joints: the neck carries the head; legs swing at the shoulders and hips; the tail hangs from the rump.</summary>
    public static readonly RigJoint[] Joints =
    [
        new("body", new(0f, 1.05f, 0.05f)),
        new("neck", new(0f, 1.2f, -0.6f), "body"),
        new("head", new(0f, 1.3f, -0.88f), "neck"),
        new("legFL", new(-0.24f, 0.74f, -0.5f)),
        new("legFR", new(0.24f, 0.74f, -0.5f)),
        new("legBL", new(-0.24f, 0.74f, 0.55f)),
        new("legBR", new(0.24f, 0.74f, 0.55f)),
        new("tail", new(0f, 1.32f, 0.8f), "body"),
    ];

    /// <summary>The cow falls on its right side about the side of its belly.</summary>
    public static readonly Vector3 RootPivot = new(0.4f, 0f, 0f);

    /// <summary>Builds the cow.</summary>
    public static Model Build() => new("Cow",
        new PartBuilder()
            .Box(new(0f, 1.06f, 0.05f), new(0.76f, 0.66f, 1.55f), CowWhite)
            .Box(new(0.385f, 1.1f, 0.25f), new(0.02f, 0.4f, 0.5f), CowBlack)
            .Box(new(-0.385f, 1.0f, -0.3f), new(0.02f, 0.38f, 0.42f), CowBlack)
            .Box(new(-0.385f, 1.18f, 0.5f), new(0.02f, 0.26f, 0.3f), CowBlack)
            .Box(new(0.12f, 1.395f, 0.45f), new(0.4f, 0.02f, 0.42f), CowBlack)
            .Ball(new(0f, 0.7f, 0.48f), new(0.15f, 0.1f, 0.15f), CowPink, 6, 3)
            .ToPart("body"),
        new PartBuilder().Box(new(0f, 1.3f, -0.75f), new(0.36f, 0.4f, 0.4f), CowWhite, new(-20f, 0f, 0f)).ToPart("neck"),
        new PartBuilder()
            .Box(new(0f, 1.38f, -1.0f), new(0.4f, 0.42f, 0.42f), CowWhite)
            .Box(new(0f, 1.25f, -1.25f), new(0.36f, 0.24f, 0.14f), CowPink)
            .Box(new(0.12f, 1.45f, -1.212f), new(0.16f, 0.18f, 0.02f), CowBlack)
            .Box(new(-0.1f, 1.47f, -1.215f), new(0.05f, 0.05f, 0.02f), Eye)
            .Box(new(0.1f, 1.47f, -1.222f), new(0.05f, 0.05f, 0.02f), Eye)
            .Box(new(-0.29f, 1.5f, -0.95f), new(0.18f, 0.06f, 0.1f), CowBlack, new(0f, 0f, 15f))
            .Box(new(0.29f, 1.5f, -0.95f), new(0.18f, 0.06f, 0.1f), CowWhite, new(0f, 0f, -15f))
            .Cone(new(-0.15f, 1.65f, -0.95f), 0.04f, 0.17f, CowHorn, 4, new(0f, 0f, 30f))
            .Cone(new(0.15f, 1.65f, -0.95f), 0.04f, 0.17f, CowHorn, 4, new(0f, 0f, -30f))
            .ToPart("head"),
        Leg(-0.24f, -0.5f, "legFL", CowWhite),
        Leg(0.24f, -0.5f, "legFR", CowBlack),
        Leg(-0.24f, 0.55f, "legBL", CowWhite),
        Leg(0.24f, 0.55f, "legBR", CowWhite),
        new PartBuilder()
            .Box(new(0f, 1.0f, 0.84f), new(0.05f, 0.62f, 0.05f), CowWhite)
            .Box(new(0f, 0.66f, 0.84f), new(0.1f, 0.16f, 0.1f), CowBlack)
            .ToPart("tail"));

    /// <summary>
    /// The x and z must match the pivot of the joint with the same name, or the leg swings off
    /// centre. The shaft spans y = 0.04 to 0.76: its foot is sunk in the hoof, which spans 0 to
    /// 0.1, and its top reaches 0.03 into the belly, whose underside is at 0.73, so no gap shows at
    /// rest. The hoof is 0.01 wider on each side, which keeps their faces apart.
    /// </summary>
    private static ModelPart Leg(float x, float z, string name, uint coat) => new PartBuilder()
        .Box(new(x, 0.4f, z), new(0.17f, 0.72f, 0.17f), coat)
        .Box(new(x, 0.05f, z), new(0.19f, 0.1f, 0.19f), Hoof)
        .ToPart(name);
}
