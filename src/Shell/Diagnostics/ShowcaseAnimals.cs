/*
 * Assembles animal models from the shapes in the ShowcaseShapes passed in, giving each part a
 * position, size, colour and sometimes a rotation and name. Positions are relative to the animal's
 * own origin at ground level, with the head towards negative Z. ShowcaseFarm places the results
 * and uses the model's name for the scene object.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Shell.Diagnostics.ShowcaseShapes;

namespace FowlPlay.Shell.Diagnostics;

/// <summary>Blocky chickens, crows and goats for the showcase; parts whose names start with "Head" bob together.</summary>
internal static class ShowcaseAnimals
{
    /// <summary>
    /// The legs are 0.18 high and centred at 0.09, so they stand on the ground. The beak is turned
    /// 90 degrees about X to lie along Z.
    /// </summary>
    public static Model Chicken(ShowcaseShapes s, uint feathers) => new("Chicken",
        Part(s.Ball, new(0f, 0.35f, 0f), new(0.42f, 0.36f, 0.5f), feathers),
        Part(s.Ball, new(0f, 0.62f, -0.2f), new(0.24f, 0.26f, 0.24f), feathers, name: "Head"),
        Part(s.Spike, new(0f, 0.6f, -0.36f), new(0.08f, 0.14f, 0.08f), 0xF0A020, new(90f, 0f, 0f), "HeadBeak"),
        Part(s.Cube, new(0f, 0.78f, -0.2f), new(0.04f, 0.09f, 0.14f), 0xD8342C, name: "HeadComb"),
        Part(s.Post, new(-0.08f, 0.09f, 0f), new(0.04f, 0.18f, 0.04f), 0xE8A030),
        Part(s.Post, new(0.08f, 0.09f, 0f), new(0.04f, 0.18f, 0.04f), 0xE8A030));

    /// <summary>
    /// The wings mirror each other: X and the 25-degree roll change sign together.
    /// </summary>
    public static Model Crow(ShowcaseShapes s) => new("Crow",
        Part(s.Ball, new(0f, 0.3f, 0f), new(0.3f, 0.26f, 0.44f), 0x26272E),
        Part(s.Ball, new(0f, 0.5f, -0.2f), new(0.2f, 0.2f, 0.2f), 0x2E2F38, name: "Head"),
        Part(s.Spike, new(0f, 0.48f, -0.34f), new(0.06f, 0.14f, 0.06f), 0x4A4A50, new(90f, 0f, 0f), "HeadBeak"),
        Part(s.Cube, new(-0.2f, 0.34f, 0.02f), new(0.3f, 0.04f, 0.26f), 0x1C1D24, new(0f, 0f, -25f)),
        Part(s.Cube, new(0.2f, 0.34f, 0.02f), new(0.3f, 0.04f, 0.26f), 0x1C1D24, new(0f, 0f, 25f)));

    /// <summary>
    /// Legs 0.5 high reach from 0 to 0.5, where the body, centred at 0.75, begins; change one and
    /// the other must follow.
    /// </summary>
    public static Model Goat(ShowcaseShapes s, uint coat) => new("Goat",
        Part(s.Cube, new(0f, 0.75f, 0f), new(0.55f, 0.5f, 1.05f), coat),
        Part(s.Cube, new(0f, 1.12f, -0.62f), new(0.34f, 0.36f, 0.44f), coat, new(15f, 0f, 0f), "Head"),
        Part(s.Spike, new(-0.1f, 1.4f, -0.56f), new(0.07f, 0.26f, 0.07f), 0x8A7A62, new(-20f, 0f, 0f)),
        Part(s.Spike, new(0.1f, 1.4f, -0.56f), new(0.07f, 0.26f, 0.07f), 0x8A7A62, new(-20f, 0f, 0f)),
        Part(s.Cube, new(-0.18f, 0.25f, -0.38f), new(0.12f, 0.5f, 0.12f), 0x5E5448),
        Part(s.Cube, new(0.18f, 0.25f, -0.38f), new(0.12f, 0.5f, 0.12f), 0x5E5448),
        Part(s.Cube, new(-0.18f, 0.25f, 0.38f), new(0.12f, 0.5f, 0.12f), 0x5E5448),
        Part(s.Cube, new(0.18f, 0.25f, 0.38f), new(0.12f, 0.5f, 0.12f), 0x5E5448));
}
