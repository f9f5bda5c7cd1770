/*
 * Builds a goat from eight named parts and gives the joints that move them, which FarmRigs joins
 * with the model and the root pivot into one rig. Part shapes and joint pivots are written in the
 * same model space, with the ground at y = 0, so moving a part means moving its pivot too. The
 * parts carry the same names as the joints, in the same order, and the two lists must stay in
 * step.
 */
using System.Numerics;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A light grey goat with horns and a beard, about 1.2 m tall at the horns, facing −Z.</summary>
internal static class GoatModel
{
    /// <summary>Joints: the neck carries the head; legs swing at the shoulders and hips.</summary>
    public static readonly RigJoint[] Joints =
    [
        new("body", new(0f, 0.60f, 0.05f)),
        new("neck", new(0f, 0.70f, -0.3f), "body"),
        new("head", new(0f, 0.94f, -0.44f), "neck"),
        new("legFL", new(-0.13f, 0.44f, -0.27f)),
        new("legFR", new(0.13f, 0.44f, -0.27f)),
        new("legBL", new(-0.13f, 0.44f, 0.36f)),
        new("legBR", new(0.13f, 0.44f, 0.36f)),
        new("tail", new(0f, 0.72f, 0.46f), "body"),
    ];

    /// <summary>The goat falls on its right side about the side of its belly.</summary>
    public static readonly Vector3 RootPivot = new(0.28f, 0f, 0f);

    /// <summary>Builds the goat.</summary>
    public static Model Build() => new("Goat",
        PartBuilder.Part("body", b => b.Ball(new(0f, 0.62f, 0.05f), new(0.27f, 0.26f, 0.48f), GoatCoat)),
        PartBuilder.Part("neck", b => b.Ball(new(0f, 0.82f, -0.38f), new(0.11f, 0.2f, 0.12f), GoatCoat, 6, 4, new(30f, 0f, 0f))),
        PartBuilder.Part("head", b => b
            .Box(new(0f, 0.98f, -0.52f), new(0.18f, 0.19f, 0.3f), GoatCoat, new(25f, 0f, 0f))
            .Box(new(0f, 0.90f, -0.66f), new(0.13f, 0.12f, 0.1f), GoatNose, new(25f, 0f, 0f))
            .Box(new(-0.13f, 1.04f, -0.46f), new(0.14f, 0.04f, 0.07f), GoatShade, new(0f, 0f, 25f))
            .Box(new(0.13f, 1.04f, -0.46f), new(0.14f, 0.04f, 0.07f), GoatShade, new(0f, 0f, -25f))
            .Box(new(-0.092f, 1.02f, -0.57f), new(0.02f, 0.035f, 0.035f), Eye)
            .Box(new(0.092f, 1.02f, -0.57f), new(0.02f, 0.035f, 0.035f), Eye)
            .Cone(new(-0.055f, 1.16f, -0.4f), 0.032f, 0.22f, Horn, 4, new(-40f, 0f, 0f))
            .Cone(new(0.055f, 1.16f, -0.4f), 0.032f, 0.22f, Horn, 4, new(-40f, 0f, 0f))
            .Cone(new(0f, 0.78f, -0.63f), 0.04f, 0.14f, GoatShade, 4, new(180f, 0f, 0f))),
        Leg(-0.13f, -0.27f, "legFL"),
        Leg(0.13f, -0.27f, "legFR"),
        Leg(-0.13f, 0.36f, "legBL"),
        Leg(0.13f, 0.36f, "legBR"),
        PartBuilder.Part("tail", b => b.Cone(new(0f, 0.80f, 0.5f), 0.045f, 0.16f, GoatShade, 4, new(-50f, 0f, 0f))));

    /// <summary>
    /// Stands a leg at x and z, which repeat the pivot of the joint with the same name; if they
    /// differ, the leg turns about a point off its own axis. The shank spans y = 0.03 to 0.45, so
    /// the pivot at 0.44 lies just inside its top. The hoof spans 0 to 0.06, overlapping the shank,
    /// and sits 0.01 towards −Z, the way the goat faces.
    /// </summary>
    private static ModelPart Leg(float x, float z, string name) => PartBuilder.Part(name, b => b
        .Box(new(x, 0.24f, z), new(0.1f, 0.42f, 0.1f), GoatCoat)
        .Box(new(x, 0.03f, z - 0.01f), new(0.09f, 0.06f, 0.1f), Hoof));
}
